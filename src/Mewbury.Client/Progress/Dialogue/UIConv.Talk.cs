/*
 * Turns one dialogue line into what the player sees. ConvActive is the way in, reached from
 * OpenConv at once or after a scene's wait; it shows either a bare background with a tap area or,
 * through ShowTalk, the bubble with its background, speaker and text, and then any reward. The
 * line's ui value picks the side for the frame, the bubble and the text alike. OpenConv has
 * destroyed the previous heroModel by then, while beforeDirection and beforeNpcName remember the
 * last speaker, so that only a new one slides in.
 */
namespace Mewbury.Client.Progress;

// Showing a line: the bubble, the speaker, the text and the choices.
public sealed partial class UIConv
{
    const int LeftSide = 0;
    const int RightSide = 1;
    const int NoSide = 2;
    const float gTalkPosY = -403;
    const float gSelectTalkPosY = -337;
    const float NameY = -228;
    const float FrameY = -508;
    const float FrameZ = -500;
    const float OutOfSightX = -1400;
    const float SlideSeconds = 0.3f;
    const float ChoiceMargins = 160;
    const float ChoiceHeight = 104;
    const float ChoiceGap = 33;
    const float ChoiceY = -445;
    const float ChoicesLeft = -380;
    const float ChoicesRight = 1300;

    static readonly Color NameOutline = new(0.1764706f, 0.6431373f, 0.6509804f);

    public Node? heroModel;
    s_FieldAniData _tempFieldAni;
    int beforeDirection;
    string beforeNpcName = "";

    static Vector2 gResVec => ResolutionManager.Instance.gResVec;

    void ConvActive(FieldConvData_DB line)
    {
        ShowHud(e_FieldBalloonGroup.DungeonHUD, false);
        // The music starts with the first line shown, because the next statement raises
        // gIsCastleConvStarted for the lines that follow.
        if (gIsCastleConv && !gIsCastleConvStarted)
            Sfx.Play(gCastleConvBgm);
        gIsCastleConvStarted = gIsCastleConv;
        if (line.back_ok == 1 || line.contents == None)
        {
            HideTalkBox();
            // Without its talk box the line still needs something to take the tap that moves on.
            ShowTapArea();
            ShowBackground(line);
        }
        else if (line.kind is TalkLine or ChoiceLine)
            ShowTalk(line);
        if (line.reward_kind > 0)
            ConvRewardPop(line);
    }

    void DressBubble()
    {
        bool isAttack = mAction == CONV_NIGHT_ACTION.TROLL_ATTACK;
        talkUiBack.Color = isAttack ? Theme.Lilac : Theme.White;
        characterName.Outline = isAttack ? Theme.Red.Deep() : NameOutline;
    }

    /// <summary>
    /// Hides the tap area as well, so a caller that still needs a tap must call ShowTapArea
    /// afterwards.
    /// </summary>
    void HideTalkBox()
    {
        talkUiObj.SetActive(false);
        panelBack.SetActive(false);
    }

    void ShowTapArea() => panelBack.SetActive(true);

    void ShowTalk(FieldConvData_DB line)
    {
        // Read before the box is activated; read later it would be false for the first line too,
        // and the fade would not play.
        bool wasHidden = !talkUiObj.IsActive;
        talkUiObj.SetActive(true);
        ShowTapArea();
        // NextConvSearch ignores taps on a choice line, so the finger shows only where a tap moves
        // on.
        panelBackFinger.SetActive(line.kind != ChoiceLine);
        attackBubble.SetActive(mAction == CONV_NIGHT_ACTION.TROLL_ATTACK);
        if (wasHidden)
            talkFade.Play(0, 1);
        talkScale.Restart();
        ShowBackground(line);
        ShowSpeaker(line, slidesIn: wasHidden || line.ui != beforeDirection || line.character_name != beforeNpcName);
        (beforeDirection, beforeNpcName) = (line.ui, line.character_name);
        ShowText(line);
    }

    void ShowBackground(FieldConvData_DB line)
    {
        backImgObj.SetActive(line.back != None);
        if (line.back == None)
            return;
        backImg.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.SEASON_EVENT, line.back);
        backImg.UseNaturalSize();
        backImg.Node.Require<ScaleTween>().Play(Vector3.Zero, Vector3.One);
        // The row's back_z supplies the vertical coordinate here, not the depth.
        backImgObj.LocalPosition = new(line.back_x, line.back_z, 0);
    }

    void ShowSpeaker(FieldConvData_DB line, bool slidesIn)
    {
        var frame = line.ui == RightSide ? heroModelFrameRight : heroModelFrameLeft;
        // Set before Act and SlideIn, because Act reads this field both at the end of this method
        // and again when the slide finishes.
        _tempFieldAni = ActionOf(line);
        if (line.ui is not (LeftSide or RightSide))
        {
            // With no speaker side, the left frame is parked off screen. Its tween is disabled
            // first, since one still running could carry the frame back. The next speaker slides
            // in again because its ui differs from beforeDirection.
            frame.Get<PositionTween>()?.Enabled = false;
            frame.SetLocalX(OutOfSightX - gResVec.X);
            return;
        }
        heroModel = MakeSpeaker(line);
        heroModel?.SetParent(frame);
        heroModel?.ResetLocalPose();
        heroModel?.LocalScale = new(line.characterScale > 0 ? line.characterScale : 1);
        heroModel?.SetTreeLayer(Layers.UI);
        heroModel?.GetOrAdd<CharAniController>();
        if (slidesIn)
            SlideIn(frame, line.ui == RightSide);
        Act();
    }

    /// <summary>
    /// A story cat is built from its prefab and dressed in the line's appearance; anyone else comes
    /// from MakeFolk, which may give null, and the caller then shows an empty frame.
    /// </summary>
    static Node? MakeSpeaker(FieldConvData_DB line)
    {
        if (!FieldAniManager.IsStoryCat(line.character))
        {
            var model = FieldAniManager.MakeFolk(line.character);
            model?.Name = "Conv_Character";
            return model;
        }
        var cat = FieldAniManager.Instance.MakeCat(line.character_prefab, isOnUI: true);
        cat.Node.Name = "Conv_Cat";
        AccessoryManager.Instance.EquipAllAppearanceParts(cat, line.appearance, cat.Node);
        return cat.Node;
    }

    /// <summary>
    /// A line without an action gives the default value, whose actionIndex of 0 makes Act do
    /// nothing.
    /// </summary>
    static s_FieldAniData ActionOf(FieldConvData_DB line) =>
        line.character_AcionAni == None
            ? default
            : new()
            {
                characterIndex = line.character,
                actionIndex = (int)(line.character_ani_loop == 1 ? SceneAction.Loop : SceneAction.PlayOnce),
                actionValue1 = line.character_AcionAni,
                actionValue2 = $"{line.character_ani_speed}",
                actionValue3 = line.character_IdleAni,
                leftPrefab = None,
                rightPrefab = None,
                centerPrefab = None,
            };

    /// <summary>
    /// Moves the frame inwards along X only, with both ends pushed outwards by gResVec.X. With
    /// gResVec.X at 100, the right frame goes from 1660 to 880 and the left one from -1560 to -830.
    /// </summary>
    void SlideIn(Node frame, bool fromRight)
    {
        var (start, end, outwards) = fromRight ? (1560, 780, gResVec.X) : (-1460, -730, -gResVec.X);
        frame.LocalPosition = new(start + outwards, FrameY - gResVec.Y, FrameZ);
        frame.MoveTo(frame.LocalPosition.WithX(end + outwards), SlideSeconds).Finished = Act;
    }

    void Act()
    {
        if (_tempFieldAni.actionIndex != 0)
            FieldAniManager.Instance.FieldAni_CharAni(heroModel, _tempFieldAni);
    }

    void ShowText(FieldConvData_DB line)
    {
        bool isChoice = line.kind == ChoiceLine;
        var (side, nameX, textX) = line.ui switch
        {
            RightSide => (Pivot.Right, 883, 933),
            NoSide => (Pivot.Center, 470, 470),
            _ => (Pivot.Left, 57, 11),
        };
        talkUiBack.FlipX = line.ui == RightSide;
        characterName.Text = line.ui == NoSide ? "" : line.character_name;
        (characterName.Pivot, talkText.Pivot) = (side, side);
        characterName.Node.LocalPosition = new(nameX, NameY, 0);
        talkText.Node.LocalPosition = new(textX, isChoice ? gSelectTalkPosY : gTalkPosY, 0);
        (talkText.Text, talkText.Align) = (line.contents, line.ui == NoSide ? Align.Center : Align.Left);
        talkChoice.SetActive(isChoice);
        typewriter.Restart();
        if (isChoice)
            ShowChoices(line);
    }

    void ShowChoices(FieldConvData_DB line)
    {
        // Must follow the Restart in ShowText: a tap cannot complete a choice line's text, so it
        // is shown whole beside its choices.
        typewriter.Finish();
        float first = Offer(choice1Back, choice1Box, Choice1, line.choice1, 0);
        float second = Offer(choice2Back, choice2Box, Choice2, line.choice2, first + ChoiceGap);
        // Labels 200 and 240 wide give choices of 360 and 400, the second starting at 393. Away
        // from the right side the row then starts at 1300 - 760 = 540 and ends at 1333, an end
        // that stays put whatever the widths.
        talkChoice.LocalPosition = new(line.ui == RightSide ? ChoicesLeft : ChoicesRight - first - second, ChoiceY, 0);
    }

    /// <summary>Answers the width of the choice.</summary>
    static float Offer(Sprite back, HitArea box, Label label, string text, float left)
    {
        label.Text = text;
        back.Width = label.Width + ChoiceMargins;
        box.Size = new(back.Width, ChoiceHeight);
        back.Node.SetLocalX(left + back.Width / 2);
        return back.Width;
    }
}
