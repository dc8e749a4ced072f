namespace Quintar.Game.Economy.Packs;

/// <summary>The two offer windows: the starter pack's (row 1) and the bonus pack's, which also picks the bonus pack on show.</summary>
public sealed class BonusPackManager
{
    const int StarterRow = 1;

    public BonusPackDBModel startPack = new() { id = StarterRow };
    public BonusPackDBModel bonusPack = new() { id = StarterRow + 1 };
    public InAppModel? curBonusModel;

    static DataService Data => PlayerManager.GetInstance().ds;

    public static BonusPackManager GetInstance() =>
        Shared<BonusPackManager>.GetOrCreate(() => new BonusPackManager().Read());

    /// <summary>Written at once; the table stays on this device.</summary>
    public void SaveBonusPackDBModel(BonusPackDBModel row) => Data.Update(row);

    BonusPackManager Read()
    {
        foreach (var row in Data.Rows<BonusPackDBModel>())
        {
            if (row.id == StarterRow)
                startPack = row;
            else
                bonusPack = row;
        }

        return this;
    }
}
