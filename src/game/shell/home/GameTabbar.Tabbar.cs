/*
 * Tab names whose order must match the bar's, as ChangeTab casts them to indexes.
 */
namespace Quintar.Game.Shell.Home;

public partial class GameTabbar
{
    public enum Tabbar
    {
        Shop,
        Craft,
        Fight,
        Heroes,
        Upgrade,
    }
}
