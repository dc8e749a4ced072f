using System.Globalization;

namespace Quintar.Game.Battle.Hud;

/// <summary>One buff's icon, with a shrinking ring and the seconds left while it lasts.</summary>
public sealed class BuffInfoUI : Behaviour
{
    const float Tick = 0.2f;

    public static readonly Template<BuffInfoUI> Template = new(nameof(BuffInfoUI), BuffInfoLayout.Build);

    public Image _skillIcon = null!;
    public Image _cooldownRing = null!;
    public Label? lblTime;
    public AlphaGroup fade = null!;
    public SkillModel? _skillModel;
    public float _duration;

    Tween? blinking;

    public void Init(SkillModel skill, CharacterModel? hero)
    {
        // A reused icon may have been left faded out at the end of its blink.
        blinking?.Cancel();
        fade.Alpha = 1;
        var assets = GameAssetDataManager.GetInstance();
        _skillIcon.Sprite =
            hero != null
                ? assets.heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID)
                : assets.itemIngameAssetData.GetItemWithID(skill.skillID)?.Image;
        _cooldownRing.Fill = 0;
        lblTime?.Text = "";
        if (skill.Kind == SkillKind.Active && skill.duaration > 0)
            Run(CountDown(skill.duaration));
    }

    /// <summary>From full to clear, again and again.</summary>
    public void Blink(float seconds, int times) =>
        blinking = Tween.Value(this, 1, 0, seconds, alpha => fade.Alpha = alpha).Looped(times);

    IEnumerator<Wait> CountDown(float duration)
    {
        for (float left = duration; left > 0; )
        {
            _cooldownRing.Fill = left / duration;
            yield return Wait.Seconds(Tick);
            left -= Tick;
            lblTime?.Text = ((int)left).ToString(CultureInfo.InvariantCulture);
        }
    }
}
