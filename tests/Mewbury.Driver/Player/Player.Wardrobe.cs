using Mewbury.Client.Characters;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Makes a new player's character as a player would: a tomcat, the first look offered, and the name given.</summary>
    partial void AnswerCreation()
    {
        if (UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar) is not { } creation)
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
