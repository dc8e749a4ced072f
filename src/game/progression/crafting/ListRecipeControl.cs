namespace Quintar.Game.Progression.Crafting;

/// <summary>Sits on the recipe list and does nothing: the list itself is <see cref="ListItemRecipeUI"/>.</summary>
public sealed class ListRecipeControl : Behaviour;
