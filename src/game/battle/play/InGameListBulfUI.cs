namespace Quintar.Game.Battle.Play;

/// <summary>The row of the player's research icons on the battle screen.</summary>
public sealed class InGameListBulfUI : Behaviour
{
    public Image[] listImgBulf = [];

    protected override void OnStarted()
    {
        var research = ReSearchSkillManager.GetInstance().listReSearchSkillModel;
        for (int i = 0; i < listImgBulf.Length; i++)
        {
            bool shown = i < research.Count;
            listImgBulf[i].Node.SetActive(shown);
            if (shown)
                listImgBulf[i].Sprite = research[i].sprItem;
        }
    }
}
