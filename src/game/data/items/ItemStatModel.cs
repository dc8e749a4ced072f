/*
 * Gives item stats a row type of their own, with its members inherited from StatRow.
 */
namespace Quintar.Game.Data.Items;

public class ItemStatModel : StatRow;
