namespace Quintar.Game.Economy.Airdrops;

/// <summary>One prize of an air drop: an amount of a currency, or a battle skill or barrier and its count.</summary>
public sealed class AirdropItemModel
{
    public enum AirDropType
    {
        Coins,
        Cash,
        ReseachPoint,

        /// <summary>A battle skill: <see cref="value1"/> is its id, from 2 to 4.</summary>
        Skill,

        /// <summary>A barrier: <see cref="value1"/> is its kind.</summary>
        Item,
    }

    public AirDropType airDropType;
    public int value1;
    public int value2;
}
