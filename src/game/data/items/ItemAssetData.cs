namespace Quintar.Game.Data.Items;

/// <summary>The gun definitions.</summary>
public class ItemAssetData : ListItemModel;
