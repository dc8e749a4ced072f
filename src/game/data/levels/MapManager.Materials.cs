/*
 * Maps each material from 601 to 640 to the campaign levels where it can be collected. The
 * MapManager constructor calls InitizingData, which gathers the arrays into listMaterialDrop in
 * order of id, so a lookup is by position and not by field name. The numbers count stages across
 * zones as LevelModel.NumberOf does: 11 is stage 1 of zone 2.
 */
namespace Quintar.Game.Data.Levels;

// Where each material can be collected, as campaign level numbers.
public partial class MapManager
{
    /// <summary>
    /// Subtract this from a material id to get its index in listMaterialDrop: 604 gives 3, the
    /// entry with levels 1, 6 and 16.
    /// </summary>
    public const int FirstMaterialID = 601;

    /// <summary>
    /// Each array is in ascending order, and none holds a level ending in 0 or 5.
    /// </summary>
    public readonly int[] material_601 = [4, 11];
    public readonly int[] material_602 = [9, 12];
    public readonly int[] material_603 = [7, 13];
    public readonly int[] material_604 = [1, 6, 16];
    public readonly int[] material_605 = [2, 17];
    public readonly int[] material_606 = [8, 19];
    public readonly int[] material_607 = [22, 23];
    public readonly int[] material_608 = [23, 28, 29];
    public readonly int[] material_609 = [22, 28];
    public readonly int[] material_610 = [11, 18];
    public readonly int[] material_611 = [21, 26, 27];
    public readonly int[] material_612 = [24, 28];
    public readonly int[] material_613 = [24, 26, 29];
    public readonly int[] material_614 = [21, 27];
    public readonly int[] material_615 = [23, 26, 29];
    /// <summary>
    /// Materials 616 to 625 lie in levels 31 to 49, which are zones 4 and 5.
    /// </summary>
    public readonly int[] material_616 = [33, 38, 42, 49];
    public readonly int[] material_617 = [32, 38, 42];
    public readonly int[] material_618 = [31, 39];
    public readonly int[] material_619 = [32, 37, 44];
    public readonly int[] material_620 = [33, 36];
    public readonly int[] material_621 = [31, 41];
    public readonly int[] material_622 = [32, 39, 43, 46];
    public readonly int[] material_623 = [31, 41, 47];
    public readonly int[] material_624 = [34, 36, 43];
    public readonly int[] material_625 = [34, 37, 44, 48];
    /// <summary>
    /// Materials 626 to 636 lie in levels 51 to 98, which are zones 6 to 10.
    /// </summary>
    public readonly int[] material_626 = [51, 77, 86];
    public readonly int[] material_627 = [53, 58, 61, 76, 91];
    public readonly int[] material_628 = [56, 87];
    public readonly int[] material_629 = [66, 73, 88];
    public readonly int[] material_630 = [57, 92, 96];
    public readonly int[] material_631 = [54, 63];
    public readonly int[] material_632 = [67, 79];
    public readonly int[] material_633 = [62, 71, 84, 97];
    public readonly int[] material_634 = [52, 64, 72, 83, 94];
    public readonly int[] material_635 = [68, 74, 82];
    public readonly int[] material_636 = [69, 78, 81, 89, 98];
    /// <summary>
    /// From here a higher id no longer means a later level: 637 to 639 go back to the first three
    /// zones.
    /// </summary>
    public readonly int[] material_637 = [6, 18];
    public readonly int[] material_638 = [7, 14];
    public readonly int[] material_639 = [24, 27];
    public readonly int[] material_640 = [59, 93, 99];

    /// <summary>Entry k belongs to material 601 + k.</summary>
    public readonly List<int[]> listMaterialDrop = [];

    public void InitizingData()
    {
        // Clearing first lets this run again without adding a second set of entries.
        listMaterialDrop.Clear();
        // Each argument becomes one entry, so the order must follow the ids without a gap. Leaving
        // one out would shift every later material onto its neighbour's levels; a new material 641
        // belongs at the end.
        listMaterialDrop.AddRange(material_601, material_602, material_603, material_604, material_605);
        listMaterialDrop.AddRange(material_606, material_607, material_608, material_609, material_610);
        listMaterialDrop.AddRange(material_611, material_612, material_613, material_614, material_615);
        listMaterialDrop.AddRange(material_616, material_617, material_618, material_619, material_620);
        listMaterialDrop.AddRange(material_621, material_622, material_623, material_624, material_625);
        listMaterialDrop.AddRange(material_626, material_627, material_628, material_629, material_630);
        listMaterialDrop.AddRange(material_631, material_632, material_633, material_634, material_635);
        listMaterialDrop.AddRange(material_636, material_637, material_638, material_639, material_640);
    }
}
