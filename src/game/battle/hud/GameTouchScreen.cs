/*
 * Spawns the button touch effect from the effects pool at the position the caller gives; with no
 * buttonTouchFX template set, nothing is shown.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>Shows a touch effect where a button was pressed.</summary>
public sealed class GameTouchScreen : Behaviour
{
    public static GameTouchScreen? Instance;

    public Pool? _touchFXPool;
    public Template? touchFX;
    public Template? buttonTouchFX;
    public Pool _spawnPool = Pools.Effects;
    public Node? _camera;
    public Vector3 position;

    public void ShowButtonFX(Vector3 position)
    {
        if (buttonTouchFX != null)
            _spawnPool.Spawn(buttonTouchFX, position);
    }
}
