namespace Quintar.Game.Heroes.Kinds;

/// <summary>A ring of skill areas that light up together for a while after their sound, then go out.</summary>
public class Hero1Skill3Controll : HeroSkillControll
{
    const float LeadIn = 0.5f;
    const float ShownSeconds = 2;
    const float AfterSeconds = 5;

    public List<Node> listCollider2dSkill = [];

    /// <summary>Shown to play the skill's sound.</summary>
    public Node? sound;

    public void ShowListCollider2dSkill()
    {
        sound?.SetActive(false);
        ShowAreas(false);
        Run(ShowSteps(LeadIn));
    }

    IEnumerator<Wait> ShowSteps(float delay)
    {
        sound?.SetActive(SoundManager.GetInstance().isPlaySound);
        yield return Wait.Seconds(delay);
        ShowAreas(true);
        yield return Wait.Seconds(ShownSeconds);
        ShowAreas(false);
        yield return Wait.Seconds(AfterSeconds);
        sound?.SetActive(false);
        Node.SetActive(false);
    }

    void ShowAreas(bool shown)
    {
        foreach (var area in listCollider2dSkill)
            area.SetActive(shown);
    }
}
