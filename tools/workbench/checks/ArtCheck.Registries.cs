/*
 * Walks the two shared registry objects by reflection and reports each sprite or figure they hold
 * whose id has no asset behind it. RegistryProblems starts Held at depth 0, and Held calls itself
 * through collections and through the members that Members lists, building the path that the
 * message shows. A picture reached by two paths gives two lines, since Distinct compares whole
 * messages.
 */
using System.Collections;
using System.Reflection;
using Quintar.Game.Data.Registries;

namespace Quintar.Workbench.Checks;

/// <summary>Every picture and figure that the shared registries hand out exists, though they name them in pieces.</summary>
sealed partial class ArtCheck
{
    /// <summary>Registries hold tables of rows of pictures; deeper than this there is only data.</summary>
    const int DeepestHolding = 4;

    static IEnumerable<string> RegistryProblems() =>
        new object[] { GamePrefabsManager.GetInstance(), GameAssetDataManager.GetInstance() }
            .SelectMany(registry => Held(registry, registry.GetType().Name, 0))
            .Distinct();

    /// <summary>
    /// The order of the arms matters: pictures and figures are judged before the depth limit, so
    /// one at depth 4 is still checked while a list there is not opened. Strings must stop before
    /// the IEnumerable arm, which would walk their characters.
    /// </summary>
    static IEnumerable<string> Held(object? value, string path, int depth) =>
        value switch
        {
            Sprite sprite when sprite.GetType().Name is "SvgSprite" or "GreySprite" && !Sprite.Exists(sprite.Id) =>
            [
                $"{path}: there is no picture \"{sprite.Id}\"",
            ],
            SkeletonData figure when !SkeletonData.Exists(figure.Id) => [$"{path}: there is no figure \"{figure.Id}\""],
            null or string or Sprite or SkeletonData => [],
            _ when depth >= DeepestHolding => [],
            IEnumerable items => items.Cast<object?>().SelectMany((item, i) => Held(item, $"{path}[{i}]", depth + 1)),
            _ when value.GetType().Namespace?.StartsWith("Quintar.Game") == true => Members(value)
                .SelectMany(member => Held(member.Value, $"{path}.{member.Name}", depth + 1)),
            _ => [],
        };

    static IEnumerable<(string Name, object? Value)> Members(object holder)
    {
        var type = holder.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            yield return (field.Name, field.GetValue(holder));
        // Indexers are left out because GetValue without arguments cannot read them.
        foreach (
            var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0 && property.DeclaringType == type)
        )
            yield return (property.Name, property.GetValue(holder));
    }
}
