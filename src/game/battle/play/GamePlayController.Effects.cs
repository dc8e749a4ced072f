namespace Quintar.Game.Battle.Play;

// The floating numbers and the skill effects that the whole battle shares.
public sealed partial class GamePlayController
{
    public const string ShowDamageKey = "SHOW_DAMAGE";
    static readonly Vector3 textRaise = new(0, 1, 0);

    public void ShowTextDamage(int damage, bool isCrit, Vector3 position)
    {
        if (damage <= 0 || !TextDamage.HasRoom || Prefs.GetInt(ShowDamageKey, 1) == 0)
            return;
        if (!TextDamage.FindRoom((position + textRaise).XY(), damage, isCrit, out var place))
            return;

        SpawnText(place.WithZ()).Show(damage, isCrit);
    }

    public void ShowTextDamage(string text, bool isCrit, Vector3 position)
    {
        if (TextDamage.HasRoom)
            SpawnText(position + textRaise).Show(text, isCrit);
    }

    /// <summary>A hero's buff: its effect on the hero, and its icon on the buff bar.</summary>
    public void MainHeroTakeBuff(Node target, SkillModel skill, CharacterModel? hero)
    {
        if (BuffEffect(skill.prefabPath) is { } effect)
            SpawnParticle(effect, target, target.Position);
        _buffController?.AddBuff(skill, hero);
    }

    // Looked up once a path: a buff comes at every cast.
    readonly Dictionary<string, Template?> buffEffects = [];

    Template? BuffEffect(string path)
    {
        if (path == "")
            return null;
        if (!buffEffects.TryGetValue(path, out var effect))
            buffEffects[path] = effect = Vfx.Find(path.RemoveRedundantResourceLink());
        return effect;
    }

    /// <summary>The position is not used: the effect stands on its parent.</summary>
    public Node SpawnParticle(Template template, Node parent, Vector3 position) =>
        _particlePool.Spawn(template, parent.Position, 0, parent);

    TextDamage SpawnText(Vector3 at) => Pools.Items.Spawn(textDamageTemplate, at);
}
