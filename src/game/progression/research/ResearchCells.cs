namespace Quintar.Game.Progression.Research;

/// <summary>Fills perk cells in order, adding a copy of the first under its parent whenever there are too few.</summary>
static class ResearchCells
{
    public static void Fill(List<ReSearchCellUI> cells, IReadOnlyList<ReSearchSkillModel> perks, bool hideRest)
    {
        for (int i = 0; i < perks.Count; i++)
        {
            if (i >= cells.Count)
                cells.Add(ReSearchCellLayout.Template.Create(cells[0].Node.Parent!));
            cells[i].Node.SetActive(true);
            cells[i].SetReSearchSkill(perks[i]);
        }

        if (!hideRest)
            return;
        for (int i = perks.Count; i < cells.Count; i++)
            cells[i].Node.SetActive(false);
    }
}
