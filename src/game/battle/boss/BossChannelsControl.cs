namespace Quintar.Game.Battle.Boss;

/// <summary>The glow of a boss gathering its power; a scene switches it.</summary>
public sealed class BossChannelsControl : Behaviour
{
    public Node? channelEffect;

    public void ShowBossParticle(bool show) => channelEffect?.SetActive(show);
}
