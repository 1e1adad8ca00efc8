using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Whether a new account meets the creation screen, as a real newcomer does; otherwise it starts with a character
    /// made for it, so that journeys about other things keep their road.
    /// </summary>
    public bool MakesItsCharacter { get; set; }

    /// <summary>Whether the player makes a new character by itself; a journey through the creation turns it off.</summary>
    public bool AnswersCreation { get; set; } = true;

    /// <summary>The character that a new player makes when nobody chooses: a tomcat in the first look.</summary>
    static void GiveCharacter(Mewbury.Server.Account account) =>
        Saves.Dress(
            account,
            Outfits.Tom,
            worn: [Outfits.TomLook, .. Outfits.TomDefaults, Outfits.CreamCoat],
            spare: []
        );

    static UIPanelCreateChar? Creation => UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar);

    /// <summary>Launches a new player and answers the start, up to the creation of the character.</summary>
    public void GoToCreation()
    {
        AnswersCreation = false;
        Launch();
        Until(
            () =>
            {
                AnswerStartScreens();
                return Creation is not null;
            },
            "the creation screen opens",
            StartPatience
        );
    }

    /// <summary>Goes on to the next step of the creation once its button is ready again.</summary>
    public void NextStepOfCreation()
    {
        Until(() => Creation?.nextBtn.Interactable == true, "the next button is ready");
        Tap(Creation!.nextBtn.Node);
    }

    /// <summary>Makes a new player's character as a player would: a tomcat, the first look offered, and the name given.</summary>
    partial void AnswerCreation()
    {
        if (!AnswersCreation || Creation is not { } creation)
            return;
        if (creation.nowPanelStep == UIPanelCreateChar.e_PanelStepType.Choice_Sex && creation.selectSex == 0)
        {
            Tap(creation.charPositionObjLeft);
            return;
        }
        if (creation.nextBtn.Interactable)
            Tap(creation.nextBtn.Node);
    }

    [Compared]
    object OwnCharacter() =>
        new
        {
            QzCharCustomizeManager.Instance.UserCharCustomData.customCharSex,
            worn = QzCharCustomizeManager.Instance.UserCharCustomData.GetListIndex().Order(),
            UserDataManager.Instance.NickName,
        };
}
