// A small shop for the wallet check's tests: only the counting room may change a pouch's coins and gems. Each write
// elsewhere is marked "against", at the end of its line.
namespace Quintar.Tests.Workbench.Tills
{
    sealed class Pouch
    {
        public int coins { get; set; }
        public int gems { get; set; }
        public string? owner { get; set; }

        public void AddCoins(int amount) => coins += amount;

        public int Worth() => coins + 10 * gems;
    }
}

namespace Quintar.Tests.Workbench.Tills.Counting
{
    static class Room
    {
        public static void Pay(Pouch pouch, Action alongside)
        {
            pouch.gems += 1;
            pouch.AddCoins(5);
            alongside();
        }
    }
}

namespace Quintar.Tests.Workbench.Tills.Shop
{
    static class Counter
    {
        public static void Sell(Pouch pouch)
        {
            pouch.coins -= 10; // against
            pouch.AddCoins(3); // against
            Counting.Room.Pay(pouch, () => pouch.gems++); // against
            (pouch.gems, pouch.owner) = (0, "the shop"); // against
            pouch.owner = "a buyer";
            Counting.Room.Pay(pouch, () => pouch.owner = pouch.Worth().ToString());
        }
    }
}
