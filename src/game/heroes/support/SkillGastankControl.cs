namespace Quintar.Game.Heroes.Support;

/// <summary>The gas tank's button: it opens the placement marker, and only a drop on the field spends the tank.</summary>
public sealed class SkillGastankControl : SkillControl
{
    /// <summary>One may still stand where no enemy came when the next is thrown.</summary>
    const int TanksAhead = 2;

    public GastankTemdControl? gastankTemdControl;
    public GasTankControl? gasTankControl;

    /// <summary>The tanks are ready from the battle's start, once the item is unlocked.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        if (!Locked)
            GamePlayController.ReadyAhead(Pools.Items, SupportTemplates.GasTank, TanksAhead);
    }

    /// <summary>A tank bought with gems goes into the stock at once, so that a cancelled placement keeps it.</summary>
    public override void UsedSkill()
    {
        if (!canUsedSkill || Locked)
            return;

        if (!HasStock)
        {
            if (!Charge(gemPrize * (numbUsed + 1)))
                return;
            InCreaseSkillNumb(1);
        }

        if (gastankTemdControl == null)
            return;

        gastankTemdControl.skillGastankControl = this;
        gastankTemdControl.Node.SetActive(true);
    }

    public void DropGastank(Vector3 postion)
    {
        if (_skillItemDBModel is { } row)
        {
            row.numb--;
            SkillManager.GetInstance().UpdateSkillItemDBModel(row);
        }

        StartCooldown();
        UpgradeSkillData();
        gasTankControl?.ShowDropGastank(gasTankControl.Node.Position, postion);
    }
}
