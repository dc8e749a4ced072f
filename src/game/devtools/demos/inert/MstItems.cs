/*
 * Wraps a list of MstItemEntity that starts empty, not null.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class MstItems
{
    public List<MstItemEntity> Entities = [];
}
