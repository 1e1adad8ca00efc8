using static Mewbury.Contract.e_RewardType;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitObject
{
    /// <summary>Adds a shop's savings to the piggy bank and flies them to its button, while the button shows.</summary>
    public void SaveInPiggyBank(int savings)
    {
        if (UIMain.Current.gPiggyBankBtn.OrNull() is not { Node.IsActive: true } piggyBank)
            return;
        UserDataManager.Instance.AddPiggyBankPoint(savings);
        Fly(new(PiggyBankMeat, 0, savings), LaterIcons, ScreenPoint(), fromScreen: true, piggyBank.Node.Position);
    }
}
