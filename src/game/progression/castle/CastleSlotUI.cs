/*
 * Fills the five places of the castle line-up from the castle row, and keeps that row, the slot
 * lookup and the power label in step with what the player equips. LoadHeroSlotOnCastle has to run
 * first, because it hands the places the row without which they refuse a hero. After that,
 * EquipMainHero and EquipAlliesHero change a place, store the result and finish with ReloadCP,
 * which sums the places and moves the label to the new total. selectSlot decides which place a
 * newly equipped ally goes to.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>The five places on the castle, which of them are open, and the line-up's combined "Team CP".</summary>
public sealed class CastleSlotUI : Behaviour
{
    const int CounterSteps = 10;
    const int AllySlots = 4;

    public HeroInCastleUI mainHero = null!;
    public HeroInCastleUI leftHero1 = null!;
    public HeroInCastleUI leftHero2 = null!;
    public HeroInCastleUI rightHero1 = null!;
    public HeroInCastleUI rightHero2 = null!;
    public ListMainHeroTabCastleUI? lisHeroUI;
    public Node[] heroSelectObjs = [];
    public CastleModel? curCastleModel;
    public CastleDBModel? curCastleDBModel;
    /// <summary>
    /// Ally index by slot number, 1 to 4, copied from the castle row's slot fields on load and
    /// changed together with them in UpdateAllies.
    /// </summary>
    public readonly Dictionary<int, int> listHeroID = [];
    public Label? txtTotalCP;
    /// <summary>
    /// The total the label shows or is counting towards. It starts at -1, so a first total of 0
    /// still differs from it and goes through CountTo.
    /// </summary>
    public long totalCp = -1;
    public int selectSlot;
    Routine? ChangeCP;

    /// <summary>By slot number: 0 the main hero, then left, right, second left, second right.</summary>
    public HeroInCastleUI[] Slots => [mainHero, leftHero1, rightHero1, leftHero2, rightHero2];

    protected override void OnEnabled()
    {
        // HeroesChanged is not heard while this is disabled, so the total is worked out afresh on
        // enabling.
        ReloadCP();
        PlayerEvents.Instance.HeroesChanged += ReloadCP;
    }

    protected override void OnDisabled() => PlayerEvents.Instance.HeroesChanged -= ReloadCP;

    public void LoadHeroSlotOnCastle()
    {
        var castle = CastleManager.GetInstance();
        (curCastleModel, curCastleDBModel) = (castle.curCastleModel, castle.curCastleDBModel);
        var row = curCastleDBModel;
        listHeroID.Clear();
        for (int slot = 1; slot <= AllySlots; slot++)
        {
            if (SlotField(row, slot) > 0)
                listHeroID[slot] = SlotField(row, slot);
        }

        var main = GameDataManager.GetInstance().GetMainHero();
        main?.equip = true;
        mainHero.SetHeroData(main, false, row);
        // The support list is shared through CastleManager. It is emptied here because SetHeroData
        // below puts each ally found back under its slot number.
        castle.GetListSupportHero().Clear();
        int open = OpenSlots();
        for (int slot = 1; slot <= AllySlots; slot++)
        {
            CharacterModel? ally = null;
            if (listHeroID.TryGetValue(slot, out int index))
            {
                ally = PlayerState.Model.GetAlliesHeroWithID(index);
                // The row names an ally that the player's data does not have, so the slot becomes
                // empty (0). This changes the row in memory only; UpdateCastle is not called here.
                if (ally == null)
                    SetSlotField(row, slot, 0);
            }
            ally?.equip = true;
            // Slots open in number order: with 2 open, slots 1 and 2 are usable while 3 and 4 are
            // passed in as locked.
            Slots[slot].SetHeroData(ally, open < slot, row);
        }

        SelectHeroInLineUp(selectSlot);
        ReloadCP();
    }

    /// <summary>
    /// Levels count from 1 and rows from 0, so level 3 reads row 2, and level 0 is treated as level
    /// 1. With no castle model or no row for the level, the result is 0 and all four ally slots are
    /// locked.
    /// </summary>
    int OpenSlots() => curCastleModel?.listLevelUp.ElementAtOrDefault(Math.Max(curCastleModel.level, 1) - 1)?.slot ?? 0;

    public void SelectHeroInLineUp(int slot)
    {
        for (int i = 0; i < heroSelectObjs.Length; i++)
            heroSelectObjs[i].SetActive(i == slot);
        selectSlot = slot;
        if (slot == 0)
            lisHeroUI?.LoadListMainHero();
    }

    public void EquipMainHero(IHeroPanel heroUI)
    {
        if (heroUI.curHero is not { } hero)
            return;

        // False means the hero already stands here or the castle has not been loaded, so there is
        // nothing to save. When it is true the equip marks have already been swapped, which the
        // list needs, as its cells draw their check marks from them.
        if (mainHero.SelectHero(hero))
        {
            PlayerState.Record.mainHero = hero.charID;
            PlayerManager.GetInstance().SavePlayerData();
            if (lisHeroUI is { Node.IsActive: true })
                lisHeroUI.ReloadListHero();
        }
        ReloadCP();
        Services.Analytics.Log("castle_equip_hero", ("hero_id", hero.charID));
    }

    public void EquipAlliesHero(HeroSupportDetailUI heroUI)
    {
        if (heroUI.GetCurentHero() is not { } ally)
            return;

        // The same action works as a toggle: an ally already placed is taken out of the slot that
        // holds it, whichever slot is selected, and any other ally goes to the selected slot.
        if (ally.equip)
        {
            for (int slot = 1; slot <= AllySlots; slot++)
            {
                if (Slots[slot].UnEquipHero(ally))
                {
                    ReloadAllies();
                    UpdateAllies(ally, null, slot);
                }
            }
        }
        else
        {
            Services.Analytics.Log("castle_equip_allies", ("allies_id", ally.charID), ("slot_id", selectSlot));
            // Read before SelectHero, which overwrites curHero. Slot 0 is the main hero's, so no
            // ally is placed while it is selected.
            var previous = selectSlot is >= 1 and <= AllySlots ? Slots[selectSlot].curHero : null;
            if (selectSlot is >= 1 and <= AllySlots && Slots[selectSlot].SelectHero(ally))
            {
                ReloadAllies();
                UpdateAllies(previous, ally, selectSlot);
            }
        }

        heroUI.SetHeroData(ally, 0);
        ReloadCP();
    }

    public void UpdateAllies(CharacterModel? curAllies, CharacterModel? newAllies, int slotID)
    {
        listHeroID.Remove(slotID);
        if (newAllies != null)
            listHeroID[slotID] = newAllies.index;
        if (curCastleDBModel == null)
            return;

        // An index of 0 marks the slot as empty, which is why LoadHeroSlotOnCastle only takes
        // values above 0. Placing ally 7 in slot 2 sets both listHeroID[2] and rightHero1 to 7.
        SetSlotField(curCastleDBModel, slotID, newAllies?.index ?? 0);
        CastleManager.GetInstance().UpdateCastle(curCastleDBModel);
    }

    public void ReloadCP()
    {
        if (!Node.IsActive || txtTotalCP == null)
            return;

        long total = Slots.Sum(slot => slot.GetHeroCp());
        // A count on its way to this very total is left to finish: showing the total now would jump ahead of it.
        if (total == totalCp)
        {
            if (ChangeCP is not { IsRunning: true })
                txtTotalCP.Text = Shown(total);
        }
        else
        {
            // The earlier count is stopped first, or two routines would write to the same label in
            // turn.
            ChangeCP?.Stop();
            ChangeCP = Run(CountTo(totalCp, total));
        }
        TeamPower.Report(total);
    }

    IEnumerator<Wait> CountTo(long from, long to)
    {
        // The target is recorded as the count begins, not when it ends, so a ReloadCP during the
        // count compares with the total being approached.
        totalCp = to;
        foreach (long shown in Counted(from, to))
        {
            txtTotalCP!.Text = Shown(shown);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>What the label shows on each step from the old total to the new: a tenth of the way at a time.</summary>
    public static IEnumerable<long> Counted(long from, long to)
    {
        // Below a difference of 10 the whole-number division further down would give a step of 0
        // and the loop would not end, so the label goes straight to the total.
        if (Math.Abs(to - from) < CounterSteps)
        {
            yield return to;
            yield break;
        }

        long shown = from;
        while (shown != to)
        {
            shown += (to - from) / CounterSteps;
            // Ends the count when the steps do not land on the total. From 0 to 105 the step is
            // 10: the label reaches 110, which is still under 115, then 120 passes the limit and
            // becomes 105.
            if (MathF.Abs(shown) >= MathF.Abs(to) + CounterSteps)
                shown = to;
            yield return shown;
        }
    }

    static string Shown(long total) => Lang.Format("team_combat_power", ZTHelper.FormatGameMoney(total));

    static void ReloadAllies()
    {
        if (SingletonClass<ListAlliesUI>.Instance is { Node.IsActive: true } list)
            list.ReloadListAllies();
    }

    /// <summary>
    /// The slot numbers here, in SetSlotField and in Slots must agree: left and right alternate, so
    /// slot 2 is rightHero1 and slot 3 is leftHero2.
    /// </summary>
    static int SlotField(CastleDBModel row, int slot) =>
        slot switch
        {
            1 => row.leftHero1,
            2 => row.rightHero1,
            3 => row.leftHero2,
            4 => row.rightHero2,
            _ => 0,
        };

    static void SetSlotField(CastleDBModel row, int slot, int index)
    {
        switch (slot)
        {
            case 1:
                row.leftHero1 = index;
                break;
            case 2:
                row.rightHero1 = index;
                break;
            case 3:
                row.leftHero2 = index;
                break;
            case 4:
                row.rightHero2 = index;
                break;
        }
    }
}
