namespace Mewbury.Client.UI;

// The main screen's piggy bank: shown while the month's bank is open to the player, with what it holds.
public sealed partial class UIMain
{
    const string FullPiggyBank = "pig-face";

    /// <summary>How long to wait before asking again when the server still answers with the bank that has ended.</summary>
    static readonly TimeSpan NextPiggyBankDelay = TimeSpan.FromSeconds(2);

    /// <summary>How many times the next month's bank is asked for again while the server's clock lags behind.</summary>
    const int NextPiggyBankTries = 5;

    int staleBankReplies;

    Routine? nextPiggyBank;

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
        gPiggyBankLabel.Text = Numerals.Grouped(bank.currentPoint);
        gPiggyBankSprite.SpriteName =
            bank.currentPoint > 0
                ? FullPiggyBank
                : User.gPiggyBankLocalDataList.Find(art => art.idx == bank.idx).lessSpriteName ?? FullPiggyBank;
        AwaitTheNextPiggyBank(bank);
    }

    /// <summary>
    /// A month's bank that ends while the town is played is gone at its end, and gives way to the next month's, as a
    /// start would. A reply that still brings the ended bank, from a server whose clock has not yet passed its end, is
    /// asked again a little later.
    /// </summary>
    void AwaitTheNextPiggyBank(sPiggyBankData bank)
    {
        ExtraUtil.s_StopRoutine(this, ref nextPiggyBank);
        if (IsPiggyBankOpen(bank))
        {
            staleBankReplies = 0;
            ExtraUtil.s_StartRoutine(this, ref nextPiggyBank, AskForTheNextPiggyBank(bank.endTime));
        }
        else if (State.IsMyField && bank.idx > 0 && bank.endTime <= Here.Now && staleBankReplies++ < NextPiggyBankTries)
            ExtraUtil.s_StartRoutine(this, ref nextPiggyBank, AskForTheNextPiggyBank(Here.Now + NextPiggyBankDelay));
    }

    IEnumerator AskForTheNextPiggyBank(DateTime after)
    {
        yield return Wait.Until(() => Here.Now >= after);
        nextPiggyBank = null;
        PiggyBankTimeOut();
        DBSendManager.Instance.DBSend_PiggyBankData();
    }
}
