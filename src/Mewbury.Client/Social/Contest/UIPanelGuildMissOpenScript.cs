/*
 * Shows a popup with a host cat and a button that leads to the guild screen. OnEnabled takes the
 * cat from the object pool and stands it on the stage that Layout built. PopupGuildMissionOpen
 * selects the guild hall, and GuildMakeOpen later reads that selection to tell the tutorial which
 * building was touched, so the selection has to survive the closing in between.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>Offered when a player without a guild touches the guild hall while a contest runs.</summary>
public sealed class UIPanelGuildMissOpenScript : Component, QzUIPanelInterface
{
    const int HostCat = 1002;
    const string CuteClip = "Cute";
    const int UiLayer = 5;

    public Button guildButton = null!;
    public ScaleTween guildButtonTweenScale = null!;
    public Node heroModelFrame = null!;
    public Node heroModel = null!;

    CharacterCat? cat;

    protected override void OnEnabled()
    {
        // A cat from an earlier showing is still on the stage, so no second one is drawn from the
        // pool.
        if (cat.Exists())
            return;
        // With no cat from the pool the stage stays empty, and the next enabling tries again
        // because the field is still unset.
        if (ObjectPoolManager.Instance.Pooling(eObjectPoolList.CAT, 0, null).Get<CharacterCat>() is not { } made)
            return;
        made.Node.SetTreeLayer(UiLayer);
        made.Spawn(Holder.GetCatParameterByHeroIndex(HostCat), true);
        made.Node.SetParent(heroModel);
        (made.Node.LocalPosition, made.Node.LocalRotation, made.Node.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        cat = made;
    }

    /// <summary>The guild hall becomes the town's selected building, so that the tutorial knows what was touched.</summary>
    public void PopupGuildMissionOpen()
    {
        // If no guild hall stands in the town, the selection stays as it was and just the button
        // animation restarts.
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_GUILD)?.cur_Prefab is { } hall)
        {
            FieldInputManager.Instance.selectObj.selectObject = hall;
            FieldInputManager.Instance.selectObj.fieldUnitObject = hall.Get<FieldUnitObject>();
        }
        guildButtonTweenScale.Restart();
    }

    public void GuildMakeOpen()
    {
        Sfx.Click();
        Close();
        QzGuildManager.Instance.OpenGuildMainUI();
        // Runs after the guild screen has been opened. With no unit selected the tutorial is not
        // told anything.
        if (FieldInputManager.Instance.selectObj.fieldUnitObject?.fieldUnit is { } unit)
            Tutorial.TutorialUnitClickCheck(unit.unit_index, unit.guid, unit.unit_DB.tutorial, null);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        Close();
    }

    /// <summary>
    /// The selection is kept because GuildMakeOpen reads it after closing.
    /// </summary>
    void Close() => Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: false);

    /// <summary>Lets the host cat be cute once; nothing on this screen asks for it.</summary>
    public IEnumerator GuildCharAni()
    {
        if (cat is not { } host)
            yield break;
        host.PlayAnimation(CuteClip);
        yield return null;
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    [Template(PanelNames.Folder + "UIPanelGuildMissOpen")]
    Node Layout()
    {
        var stage = Stage(420, 340);
        heroModel = stage.Node;
        heroModelFrame = stage.Node.Parent!;
        guildButton = Button(Texts.ContestToTheGuild, Tone.Go, GuildMakeOpen, "shield")
            .WithTween(out guildButtonTweenScale, 0.5f);
        (guildButtonTweenScale.To, guildButtonTweenScale.Style) = (new(1.06f), TweenStyle.PingPong);
        return Popup(
            Texts.ContestOpenTitle,
            820,
            ExitBtnClick,
            Disc(360, stage),
            Paragraph(Texts.ContestOpenText, 700, 3, 32),
            guildButton
        ).Node;
    }
}
