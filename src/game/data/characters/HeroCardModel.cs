/*
 * Pairs a hero with a card count, which UserData.IsSound requires to be non-negative.
 */
namespace Quintar.Game.Data.Characters;

public class HeroCardModel
{
    public int heroID;
    public int numbCard;
}
