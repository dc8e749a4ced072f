namespace Quintar.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string scene, bool wokenApart = false)
{
    /// <summary>Where <see cref="Progress"/> stays while activation is held back, once there is something to wake.</summary>
    public const float Ready = 0.9f;

    public string Scene => scene;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress =>
        IsDone ? 1
        : IsBuilt || !wokenApart ? Ready
        : 0;

    /// <summary>Its tree; absent if the layout failed.</summary>
    internal Node? Built { get; set; }

    internal bool IsBuilt { get; set; }

    /// <summary>Its tree is built on one frame and woken on a later one.</summary>
    internal bool IsWokenApart => wokenApart;
}
