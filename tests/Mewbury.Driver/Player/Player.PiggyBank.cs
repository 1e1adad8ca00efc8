namespace Mewbury.Driver;

public sealed partial class Player
{
    public UIPanelPiggyBank? PiggyBankScreen => UiManager.Instance.Shown<UIPanelPiggyBank>(e_UiPanel.PiggyBank);

    /// <summary>Opens the piggy bank from the main screen, once its button shows.</summary>
    public UIPanelPiggyBank OpenPiggyBank()
    {
        Until(() => UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        Tap(UIMain.Current.gPiggyBankBtn);
        Until(() => PiggyBankScreen is not null, "the piggy bank");
        Wait(0.6f);
        return PiggyBankScreen!;
    }

    /// <summary>The gems saved in the month's bank.</summary>
    [Compared]
    object PiggyBankSavings() => (User.gPiggyBankData.idx, User.gPiggyBankData.currentPoint);
}
