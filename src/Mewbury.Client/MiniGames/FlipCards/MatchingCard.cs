/*
 * Handles one card's turning, drawing, tapping and removal, while pairs are judged by the live
 * MatchingMiniGame that it reaches through Game. The game deals a picture through SpriteID, and
 * OnFirstFrame then lays the card on its back. A tap goes from CardBtn to Flip and, once the turn
 * has had its time, through SelectionEvent to the game's cardClicked. Angle and face are kept
 * apart: gAngle only sets the width, and flipped picks what ChangeSprite draws.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>One card of the flip-card game: it turns in two quarter turns, tells the game what it shows, and fades away.</summary>
public sealed class MatchingCard : Component
{
    public const string Path = PanelNames.SharedFolder + "CardPrefabs";
    public const float Width = 140;
    public const float Height = 172;
    public const string CloverIcon = "icon_clover_01";
    public const string ClockIcon = "icon_clock_01";

    const float QuarterTurn = 90;
    const float FaceDown = 180;
    const float FadeRate = 0.4f;
    const float BoomFadeDelay = 2;
    const float PictureSize = 104;

    /// <summary>
    /// The index of the dealt picture, equal on both cards of a pair; -1 marks a card with none,
    /// which the dealing loop takes as free.
    /// </summary>
    public int spriteID = -1;
    /// <summary>
    /// The card's place in the game's cards array, which cardClicked uses as an index.
    /// </summary>
    public int id;
    public bool flipped;
    public bool turning;
    public bool isClover;
    public bool isTime;
    public Sprite texture = null!;
    public Sprite childTexture = null!;
    public Button button = null!;
    public float gFlipTime = 0.1f;
    public Node? gCloverTex;
    public Node? gTimeTex;

    /// <summary>The card's turn about its upright axis, in degrees; its width follows it.</summary>
    public float gAngle = FaceDown;

    string picture = "";

    static MatchingMiniGame? Game => MatchingMiniGame.Instance;

    public Sprite Texture
    {
        get => texture;
        set => texture = value;
    }

    public Button Button => button;

    public int SpriteID
    {
        get => spriteID;
        // Turns flipped on before redrawing, so a dealt card holds its front until OnFirstFrame
        // puts the back on; -1 redraws nothing.
        set
        {
            spriteID = value;
            flipped = true;
            ChangeSprite();
        }
    }

    public int ID
    {
        get => id;
        set => id = value;
    }

    /// <summary>
    /// The component sits on the card sprite's node with the picture as its child, so scaling that
    /// node in a turn narrows both.
    /// </summary>
    [Template(Path)]
    static Node Layout()
    {
        var card = new MatchingCard();
        card.childTexture = Sprite("", PictureSize, PictureSize).Named("Picture");
        card.texture = Sprite(Skin.Card, Width, Height).Holding(card.childTexture.At(0, 4)).Named("Card");
        card.texture.Tap(out card.button);
        return card.texture.Node.Add(card).Node;
    }

    protected override void OnFirstFrame()
    {
        button.Clicked = CardBtn;
        Node.SetActive(true);
        flipped = false;
        // Read once, so the game must have set spriteID by now; a picture dealt later would still
        // show this name.
        picture = Game?.PictureOf(spriteID) ?? "";
        childTexture.SpriteName = picture;
        childTexture.Node.SetActive(false);
        gFlipTime = Game?.gFlipTIme ?? gFlipTime;
        ShowBack();
    }

    /// <summary>The face with its picture, or the clover or clock icon, while face up; the back otherwise.</summary>
    public void ChangeSprite()
    {
        if (spriteID == -1 || texture is null)
            return;
        if (!flipped)
        {
            ShowBack();
            return;
        }
        childTexture.Node.SetActive(true);
        if (isClover)
            childTexture.SpriteName = CloverIcon;
        else if (isTime)
            childTexture.SpriteName = ClockIcon;
        else if (picture.Length > 0)
            childTexture.SpriteName = picture;
        texture.SpriteName = Game?.GetSprites(spriteID) ?? Skin.Card;
    }

    void ShowBack()
    {
        texture.SpriteName = Game?.textureBack ?? Skin.Card;
        childTexture.Node.SetActive(false);
    }

    public void Flip() => Run(CoFlip());

    IEnumerator CoFlip()
    {
        turning = true;
        // Asks the clock to hold: CoTimeRun waits half a flip time and then clears the flag
        // itself.
        if (Game is { } game)
            game.isTimeStop = true;
        yield return Flip90(gFlipTime, changeSide: true);
        turning = false;
    }

    /// <summary>A quarter turn; at its end the side changes and the second quarter follows.</summary>
    public IEnumerator Flip90(float quarterSeconds, bool changeSide)
    {
        // From 180 the first quarter ends at 270, where the card is narrowest and the face can
        // change; the second ends at 360, stored as 0. The next flip goes from 0 through 90 to
        // 180.
        float start = gAngle;
        for (float t = 0; ; )
        {
            // Epsilon keeps a zero time from dividing by zero, and the cap at 1 ends the quarter
            // on 90 degrees however long the last frame was.
            t = Math.Min(1, t + Clock.Delta / Math.Max(quarterSeconds, float.Epsilon));
            SetAngle(start + QuarterTurn * t);
            yield return null;
            if (t >= 1)
                break;
        }
        if (!changeSide)
            yield break;
        flipped = !flipped;
        ChangeSprite();
        yield return Flip90(quarterSeconds, changeSide: false);
    }

    void SetAngle(float degrees)
    {
        gAngle = degrees % 360;
        // The cosine is 0 at 90 and 270, so the floor of 0.02 keeps a sliver of width; at 0 and
        // 180 the card has its full width.
        Node.LocalScale = Node.LocalScale with
        {
            X = Math.Max(0.02f, MathF.Abs(MathF.Cos(float.DegreesToRadians(gAngle)))),
        };
    }

    /// <summary>A card that is face down and still turns over and reports itself after the turn.</summary>
    public void CardBtn()
    {
        // turning blocks taps during the first quarter of a turn up, while flipped is still false.
        if (flipped || turning || Game is not { } game)
            return;
        if (!game.gameStart || !game.isCanClick || game.isBoomClick || game.isFreeze)
            return;
        // Checked before the first step below: the other way round, the first tap would start the
        // second step and end it at once.
        if (game.isTutoSecondStep && !game.isTutoFirstStep)
            game.isTutoSecondStep = false;
        if (game.isTutoFirstStep)
            (game.isTutoFirstStep, game.isTutoSecondStep) = (false, true);
        if (!game.IsItemUsing)
        {
            game.FreezeCount++;
            // Co_Freeze sets isFreeze from its own loop, so this count stops a third tap that
            // comes before that loop has run.
            if (game.FreezeCount > 2)
                return;
            Flip();
        }
        Run(SelectionEvent());
    }

    public IEnumerator SelectionEvent()
    {
        // Two quarters: a gFlipTime of 0.1 gives 0.2 seconds, so the game judges the card after
        // its turn and not during it.
        yield return Wait.Seconds(2 * gFlipTime);
        Game?.cardClicked(spriteID, id);
    }

    public void Inactive() => Run(Fade());

    public void InactiveBoom() => Run(FadeBoom());

    /// <summary>
    /// The first pass switches off taps and both sprites, so IsRemoved is true from then on; the
    /// loop repeats this for 1 / 0.4 = 2.5 seconds.
    /// </summary>
    public IEnumerator Fade()
    {
        for (float t = 0; t < 1; t += Clock.Delta * FadeRate)
        {
            button.HitArea.Enabled = false;
            texture.Enabled = false;
            childTexture.Enabled = false;
            yield return null;
        }
    }

    public IEnumerator FadeBoom()
    {
        // Leaves the pair that BoomItem turned up in view before it goes.
        yield return Wait.Seconds(BoomFadeDelay);
        yield return Fade();
    }

    public bool IsRemoved => !texture.Enabled;

    /// <summary>
    /// Sets flipped without redrawing, which also keeps CardBtn shut until flipped is cleared, as
    /// OnFirstFrame does on a new card.
    /// </summary>
    public void ResetRotation()
    {
        SetAngle(FaceDown);
        flipped = true;
    }
}
