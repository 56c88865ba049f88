/*
 * Numbers the things that the game's inventory deals in, and turns such a number into its
 * catalogue entry. Config asks Global.InventoryBank and throws a ResourceException where that
 * returns null, so a caller gets an entry or an exception and need not check for null.
 */
namespace Tillvale.Content;

/// <summary>The ids of the catalogue's items. They are saved, so none may ever change.</summary>
public static class Items
{
    public const int CarrotSeed = 1;
    public const int StrawberrySeed = 2;
    public const int TomatoSeed = 3;
    public const int PumpkinSeed = 4;
    public const int CornSeed = 5;
    public const int AppleSeed = 6;

    /// <summary>
    /// A crop has its seed's id plus ten: CornSeed is 5, Corn 15.
    /// </summary>
    public const int Carrot = 11;
    public const int Strawberry = 12;
    public const int Tomato = 13;
    public const int Pumpkin = 14;
    public const int Corn = 15;
    public const int Apple = 16;

    public const int Chicken = 21;
    public const int Sheep = 22;
    public const int Cow = 23;

    /// <summary>
    /// A product likewise has its animal's id plus ten: Cow is 23, Milk 33.
    /// </summary>
    public const int Egg = 31;
    public const int Wool = 32;
    public const int Milk = 33;

    public const int GrazierLicence = 41;
    public const int DriverLicence = 42;
    public const int SecondBed = 43;
    public const int ThirdBed = 44;
    public const int SecondPen = 45;
    public const int ThirdPen = 46;
    public const int FourthPen = 47;

    /// <summary>The catalogue's entry for one of these ids.</summary>
    public static InventoryItemConfig Config(int id) =>
        Global.InventoryBank.GetItem(id) ?? throw new ResourceException($"The catalogue has no item {id}.");
}
