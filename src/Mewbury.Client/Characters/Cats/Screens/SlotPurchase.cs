namespace Mewbury.Client.Characters;

/// <summary>
/// A purchase of cat or costume slots for gems: the offer's price is taken at once, so the balance drops as the button
/// is pressed, and the server's reply settles any difference from what it charged, should the offer have grown stale.
/// </summary>
public sealed class SlotPurchase
{
    int paid;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Pays the offer's price and asks for the slots; false, asking nothing, without the gems.</summary>
    public bool Start(eExpandSlotType kind, Node target, string callback)
    {
        var data = GameDataManager.Instance;
        int price = data.GetExpandCost(kind);
        if (User.GetCash < price)
            return false;
        bool isFirst = data.IsFirstExpandSlot(kind);
        User.AddCash(-price, true);
        paid = price;
        DBSendManager.Instance.DBSend_SetExpandSlot(e_ServerPHPType.Hero, target, callback, kind, isFirst);
        return true;
    }

    /// <summary>On the reply: gives back what was taken beyond the server's charge, or takes what it lacked.</summary>
    public void Settle()
    {
        User.AddCash(paid - DBCallBackManager.Instance.ReckonedSum, true);
        paid = 0;
    }
}
