namespace Mewbury.Client.UI;

// The main screen's piggy bank: shown while the month's bank is open to the player, with what it holds.
public sealed partial class UIMain
{
    const string FullPiggyBank = "pig-face";

    static bool IsPiggyBankOpen(sPiggyBankData bank) =>
        State.IsMyField
        && bank.idx > 0
        && User.UserLevel >= bank.showLV
        && bank.startTime <= Here.Now
        && Here.Now < bank.endTime;

    /// <summary>Shows the bank's button and what it holds, or hides it when there is no bank for the player.</summary>
    public void ShowPiggyBank()
    {
        var bank = User.gPiggyBankData;
        Show(IsPiggyBankOpen(bank), gPiggyBankBtn);
        RightIconOrder2();
        gPiggyBankLabel.Text = $"{bank.currentPoint}";
        gPiggyBankSprite.SpriteName =
            bank.currentPoint > 0
                ? FullPiggyBank
                : User.gPiggyBankLocalDataList.Find(art => art.idx == bank.idx).lessSpriteName ?? FullPiggyBank;
    }
}
