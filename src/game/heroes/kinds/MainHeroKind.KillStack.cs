namespace Quintar.Game.Heroes.Kinds;

public abstract partial class MainHeroKind
{
    const int StackSkill = 2;
    const float LookForWavesEvery = 1;
    EnemyWaveManager? countingWith;

    /// <summary>
    /// From skill 2's evolution on, every kill of the battle, by anyone, raises the hero's damage, up to the skill's
    /// most stacks. The campaign's wave manager counts the kills; a battle without one never stacks.
    /// </summary>
    protected void StartKillStack()
    {
        if (Skill(StackSkill) is { } skill && CurHero!.evolutionLevel >= skill.characterEvolution)
            Run(ListenForKills());
    }

    public void OnEnemyKill()
    {
        if (Skill(StackSkill) is not { } skill || EnemyWaveManager.Instance is not { } waves)
            return;

        float perKill = skill.bonusDamageKill + skill.bonusDamageKillUpgrade * skill.level;
        bonusDamage = perKill * Math.Min(skill.maxStack, waves.numbEnemyKill);
    }

    IEnumerator<Wait> ListenForKills()
    {
        while (EnemyWaveManager.Instance == null)
            yield return Wait.Seconds(LookForWavesEvery);

        countingWith = EnemyWaveManager.Instance;
        countingWith.OnEnemyKill += OnEnemyKill;
    }

    protected override void OnDestroyed()
    {
        if (countingWith != null && EnemyWaveManager.Instance == countingWith)
            countingWith.OnEnemyKill -= OnEnemyKill;
        countingWith = null;
    }
}
