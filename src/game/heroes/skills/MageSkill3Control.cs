/*
 * Runs a storm that hits at 0, 1, 2, 3 and 4 seconds and clears away at 5. SetMainHero stores hero
 * and skill, StartUsedSkill shows the snow and starts the Storm routine, and Storm deals the hits
 * through SkillHits.Circle.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>A snow storm over the whole field: five pulses, a second apart, on everything within eight units of the middle.</summary>
public sealed class MageSkill3Control : Behaviour
{
    public const int Pulses = 5;
    public const float Reach = 8;
    const float PulseGap = 1;

    public Node? iceParticle;
    public SoundSource? stormAudio;
    public CharacterModel? mainHero;
    public SkillModel? skillModel;

    public void SetMainHero(CharacterModel hero, SkillModel? skillModel)
    {
        (mainHero, this.skillModel) = (hero, skillModel);
        // Without a skill the storm starts right away, using the hero's second skill; with one, it
        // waits for a call to StartUsedSkill.
        if (skillModel == null)
            StartUsedSkill();
    }

    public void StartUsedSkill()
    {
        iceParticle?.SetActive(true);
        Run(Storm());
    }

    IEnumerator<Wait> Storm()
    {
        SoundManager.GetInstance().PlaySource(stormAudio);
        if ((skillModel ?? mainHero?.skillList.ElementAtOrDefault(1)) is not { } skill)
            yield break;

        // Taken before the first pulse, so all five pulses hit with the same numbers.
        var stats = SkillHits.FromSkill(skill, mainHero);
        for (int pulse = 0; pulse < Pulses; pulse++)
        {
            if (pulse > 0)
                yield return Wait.Seconds(PulseGap);
            SkillHits.Circle(Vector2.Zero, Reach, stats);
        }

        // One more gap lets snow and sound outlast the fifth pulse by a second.
        yield return Wait.Seconds(PulseGap);
        iceParticle?.SetActive(false);
        stormAudio?.Stop();
    }
}
