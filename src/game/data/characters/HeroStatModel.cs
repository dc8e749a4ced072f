/*
 * Gives hero spreadsheet rows their own type, read by CharacterModel.CopyFromHeroStatModel.
 */
namespace Quintar.Game.Data.Characters;

public class HeroStatModel : StatRow;
