namespace Quintar.Game.Battle.Waves;

/// <summary>The help drops that a battle may offer the player: coins when the heroes fall behind, HP when the wall is low.</summary>
public interface IHelpInGame
{
    void CreateHelpCoins(int coins);

    void CreateHelpHP(int percent);
}
