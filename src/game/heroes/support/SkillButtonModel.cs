namespace Quintar.Game.Heroes.Support;

/// <summary>What a designer tunes of one consumable item's button.</summary>
public sealed class SkillButtonModel
{
    public int skillID;
    public string icon = "";
    public int gemPrize;
    public int coinsPrice;
    public float delayTime;
    public int levelUnlock;
}

/// <summary>The battle's consumable buttons, top to bottom.</summary>
public sealed class SkillButtonTable
{
    public static readonly TextAsset File = new("data/battle-skills.json");

    public List<SkillButtonModel> listSkillButton = [];

    public static SkillButtonTable Load() => File.Load<SkillButtonTable>();
}
