namespace Mewbury.Client.UI;

// The main screen's piggy bank: shown while the month's bank is open to the player, with what it holds.
public sealed partial class UIMain
{
    const string FullPiggyBank = "pig-face";

    /// <summary>How long after a bank's end the next month's is asked for, so that the server's clock has passed it too.</summary>
    static readonly TimeSpan NextPiggyBankDelay = TimeSpan.FromSeconds(2);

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
        gPiggyBankLabel.Text = $"{bank.currentPoint}";
        gPiggyBankSprite.SpriteName =
            bank.currentPoint > 0
                ? FullPiggyBank
                : User.gPiggyBankLocalDataList.Find(art => art.idx == bank.idx).lessSpriteName ?? FullPiggyBank;
        AwaitTheNextPiggyBank(bank);
    }

    /// <summary>A month's bank that ends while the town is played gives way to the next month's, as a start would.</summary>
    void AwaitTheNextPiggyBank(sPiggyBankData bank)
    {
        ExtraUtil.s_StopRoutine(this, ref nextPiggyBank);
        if (IsPiggyBankOpen(bank))
            ExtraUtil.s_StartRoutine(
                this,
                ref nextPiggyBank,
                AskForTheNextPiggyBank(bank.endTime + NextPiggyBankDelay)
            );
    }

    IEnumerator AskForTheNextPiggyBank(DateTime after)
    {
        while (Here.Now < after)
            yield return Wait.Seconds(1);
        nextPiggyBank = null;
        PiggyBankTimeOut();
        DBSendManager.Instance.DBSend_PiggyBankData();
    }
}
