namespace Quintar.Game.Battle.Field;

/// <summary>A press anywhere on the field that no HUD piece takes. Put it behind the HUD on the battle's canvas.</summary>
public static class InGameAreaClickLayout
{
    public static Node Build()
    {
        var area = new InGameAreaClick();
        var press = new Pressable();
        press.Pressed += area.OnHoldDownTouch;
        press.Released += area.OnReleaseTouch;
        return Stack().Fill().Named("InGameAreaClick").With(area, press);
    }
}
