namespace Quintar.Game.Data.Castles;

/// <summary>The player's castle: its level and who stands on it.</summary>
public sealed class CastleManager
{
    readonly Dictionary<int, CharacterModel> listSupportHero = [];
    readonly Dictionary<int, CharacterModel> listSupportHeroTutorial = [];
    readonly DataService ds = PlayerManager.GetInstance().ds;
    (CastleDBModel row, CastleModel definition)? castle;

    CastleManager() { }

    public ListCastle listCastle { get; } = GameTextAssets._instance.GetGameCastle().Load<ListCastle>();

    public CastleDBModel curCastleDBModel => Castle.row;

    /// <summary>The castle's definition, carrying the saved level.</summary>
    public CastleModel curCastleModel => Castle.definition;

    (CastleDBModel row, CastleModel definition) Castle => castle ??= ReadCastle();

    /// <summary>Start-up sets this to null, so that the castle is read again.</summary>
    public static CastleManager? instance
    {
        get => Shared<CastleManager>.Value;
        set => Shared<CastleManager>.Value = value;
    }

    public static CastleManager GetInstance() => Shared<CastleManager>.GetOrCreate(() => new());

    public ListCastle GetlistCastle() => listCastle;

    public Dictionary<int, CharacterModel> GetListSupportHero() => listSupportHero;

    public Dictionary<int, CharacterModel> GetListSupportHeroTutorial() => listSupportHeroTutorial;

    /// <summary>Reads the saved castle, unless it has been read.</summary>
    public void GetCastleData() => castle ??= ReadCastle();

    public void UpdateCastle(CastleDBModel row) => CloudMarks.MarkIf(ds.Upsert(row), row);

    /// <summary>Back to a level 1 castle with only the first hero on it.</summary>
    public void ResetData()
    {
        UpdateCastle(Bare(curCastleDBModel.id));
        listSupportHero.Clear();
        Shared<CastleManager>.Drop();
    }

    static CastleDBModel Bare(int id) =>
        new()
        {
            id = id,
            level = 1,
            heroes = "",
            mainHero1 = PlayerModel.FirstHeroID,
        };

    (CastleDBModel, CastleModel) ReadCastle()
    {
        // The seed database has a castle, but a cloud copy may have come without one.
        var definitions = listCastle.listCastle;
        var row = ds.Rows<CastleDBModel>().LastOrDefault() ?? Bare(definitions[0].castleId);
        var definition = definitions.Find(known => known.castleId == row.id) ?? definitions[0];
        (definition.level, definition.slotCastle) = (row.level, row.heroes ?? "");
        MarkLineUp(row);
        return (row, definition);
    }

    /// <summary>
    /// Marks the allies that stand in the side slots as placed, and lines them up for battle, as soon as the castle is
    /// read: a placed ally must never be offered up as an evolution material.
    /// </summary>
    void MarkLineUp(CastleDBModel row)
    {
        if (GameDataManager.GetInstance().playerData is not { } player)
            return;

        listSupportHero.Clear();
        int[] slots = [row.leftHero1, row.rightHero1, row.leftHero2, row.rightHero2];
        for (int slot = 1; slot <= slots.Length; slot++)
        {
            if (slots[slot - 1] > 0 && player.GetAlliesHeroWithID(slots[slot - 1]) is { } ally)
                (ally.equip, listSupportHero[slot]) = (true, ally);
        }
    }
}
