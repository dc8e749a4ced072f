using System.Text.Json.Serialization;
using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One owned stack of items.</summary>
public sealed class ItemsDBModel
{
    /// <summary>The item that screens and battles see; absent when no definition has this id.</summary>
    [JsonIgnore]
    public ItemModel? _itemModel;

    [PrimaryKey, Unique]
    public int counterID { get; set; }

    /// <summary>The item definition's id.</summary>
    public int id { get; set; }
    public int level { get; set; }
    public int numb { get; set; }

    /// <summary>1 while someone wears it; worked out anew from the wearers' rows at every load.</summary>
    public int equip { get; set; }
    public int evolutionLevel { get; set; }
}
