namespace Quintar.Game.Economy.Gifts;

/// <summary>Hands a layout's view to a screen field that may stay empty.</summary>
public static class Binding
{
    public static Node Bind<T>(this Node node, out T? field)
        where T : Behaviour
    {
        node.Ref(out T found);
        field = found;
        return node;
    }
}
