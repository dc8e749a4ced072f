using System.Runtime.CompilerServices;

namespace Quintar.Engine.Scenes;

[Flags]
enum HookSet
{
    Update = 1,
    LateUpdate = 2,
    PhysicsStep = 4,
    Visibility = 8,
}

/// <summary>Where a behaviour stands in each of the four hook lists, counted from 1; 0 when it is not there.</summary>
[InlineArray(4)]
struct HookPlaces
{
    int first;
}
