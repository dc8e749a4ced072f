namespace Quintar.Game.Progression.Allies;

/// <summary>How much one material adds to an ally's evolution, by how far it lies below the evolution tried.</summary>
public static class EvolutionChance
{
    static readonly float[] byGap = [100, 50, 20, 10, 4];

    /// <param name="attempted">The evolution the target is trying to reach.</param>
    public static float Of(CharacterModel? material, int attempted)
    {
        if (material == null)
            return 0;

        int gap = attempted - material.evolutionLevel;
        return gap <= 0 ? byGap[0]
            : gap < byGap.Length ? byGap[gap]
            : 0;
    }

    public static float Rate(float first, float second, float bonus) => MathF.Min(first + second + bonus, 100);

    public static Color ColourOf(float rate) =>
        rate > 80 ? Palette.Go
        : rate > 40 ? new Color(1, 165 / 255f, 0, 1)
        : Palette.Danger;
}
