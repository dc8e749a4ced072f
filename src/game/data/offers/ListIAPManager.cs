/*
 * Loads the catalogue of packs once, on the first GetInstance, and answers lookups from that
 * shared instance. Single packs are searched for in the catalogue itself, while groups are cut
 * from it by packID range on first request and then kept. A pack added to the catalogue after its
 * group was built does not join that group.
 */
namespace Quintar.Game.Data.Offers;

/// <summary>The catalogue of packs, grouped by id. A pack that a caller removes from a group stays out for the run.</summary>
public class ListIAPManager
{
    const int StartPackID = 20;

    public ListInAppIAPSave listInAppIAP = new();

    InAppModel? _startPack;
    List<InAppModel>? listBonusPack;
    List<InAppModel>? listSpecialPack;
    List<InAppModel>? listSaleOffPack;

    public static ListIAPManager GetInstance()
    {
        if (Shared<ListIAPManager>.Value is { } existing)
            return existing;

        var manager = Shared<ListIAPManager>.Value = new();
        manager.listInAppIAP = DataFiles.Packs.Load<ListInAppIAPSave>();
        return manager;
    }

    public ListInAppIAPSave GetListInAppIAPSave() => listInAppIAP;

    /// <summary>
    /// The first match wins, and an unknown id gives null.
    /// </summary>
    public InAppModel? GetInAppModelWithPackID(int packID) =>
        listInAppIAP.listInAppModel.Find(pack => pack.packID == packID);

    public InAppModel? GetInAppModelWithProductID(string productID) =>
        listInAppIAP.listInAppModel.Find(pack => pack.storePackName == productID);

    /// <summary>
    /// A pack that is found is kept; while none is found the field stays null and each call
    /// searches again.
    /// </summary>
    public InAppModel? GetStartPack() => _startPack ??= GetInAppModelWithPackID(StartPackID);

    public List<InAppModel> GetlistBonusPack() => listBonusPack ??= Group(30, 39);

    public List<InAppModel> GetListSpecialPack() => listSpecialPack ??= Group(40, 59);

    public List<InAppModel> GetListSaleOffPack() => listSaleOffPack ??= Group(300, 399);

    /// <summary>The bonus packs take turns.</summary>
    public InAppModel? GetBonusPackNumbOpen(int numbOpen) =>
        GetlistBonusPack() is { Count: > 0 } packs ? packs[numbOpen % packs.Count] : null;

    /// <summary>One of the special packs.</summary>
    public InAppModel? GetBonusPack(int packID) => GetListSpecialPack().Find(pack => pack.packID == packID);

    /// <summary>
    /// Both ends count, so 30 and 39 are both bonus packs. FindAll makes a new list of the same
    /// pack objects: removing one from a group leaves it in the catalogue, where a lookup by id
    /// still finds it.
    /// </summary>
    List<InAppModel> Group(int first, int last) =>
        listInAppIAP.listInAppModel.FindAll(pack => pack.packID >= first && pack.packID <= last);
}
