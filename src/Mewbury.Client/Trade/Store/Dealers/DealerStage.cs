/*
 * Shows a model of the hired dealer with a speech balloon above it. Build makes the balloon and
 * the frame for the model once, and Greet then fills them for the dealer whose number is in Shops.
 * Greet can be called again at will: it removes the previous model and restarts the balloon's
 * timer. The balloon goes away after two seconds, or earlier through Hush.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The hired dealer, who greets the player in the dealers' popups.</summary>
public sealed class DealerStage : Element
{
    public const int Choosing = 10;
    public const int Searching = 11;
    const int Idling = 19;
    const int DealerBuilding = 174;
    const float GreetingSeconds = 2;

    Node dealerModelFrame = null!,
        balloon = null!;
    Node? dealerModel;
    Label npcMent = null!;

    public static DealerStage Build()
    {
        var made = new DealerStage();
        var column = Column(
            6,
            made.balloon = Sprite(Skin.Bubble, 320, 130)
                .Holding(
                    Sprite(Skin.BubbleTail, 44, 30).At(0, -72),
                    made.npcMent = Paragraph(width: 280, lines: 2, size: 28).At(0, 0)
                )
                .Hidden(),
            made.dealerModelFrame = Stage(320, 360, modelHeight: 0.85f)
        );
        return column.Node.Add(made);
    }

    /// <param name="interaction">What the dealer is doing, which picks the lines, tools and animation.</param>
    public void Greet(int interaction)
    {
        // The old model goes first, or repeated greetings would pile models up in the frame.
        dealerModel.OrNull()?.DestroyNow();
        balloon.SetActive(false);
        // Without a model for the dealer's number the stage stays empty and the balloon hidden.
        if (Holder.GetCharacterPrefabByCharIndex(Shops.npcShopDealerNum) is not { } template)
            return;
        dealerModel = template.Instantiate(dealerModelFrame);
        var row = Holder.UiNpcDataByInteractionKind(DealerBuilding, interaction);
        dealerModel.Get<CharacterScript>()?.ChangeWeapon(row.weapon, row.weapon_right);
        dealerModel.SetTreeLayer(Layers.UI);
        var animations = dealerModel.GetOrAdd<BuildingInAniController>();
        // The idle animation comes from the Idling row whatever the interaction is, while the one
        // started below belongs to the interaction itself.
        animations.idleAni = Holder.UiNpcDataByInteractionKind(DealerBuilding, Idling).ani;
        animations.BuildingInAniStart(row.ani, false);
        npcMent.Text = Dice.Pick([row.content1, row.content2, row.content3]);
        balloon.SetActive(true);
        // An earlier greeting's timer would otherwise hide this balloon too soon.
        StopRoutines();
        Run(MentCor());
    }

    /// <summary>Ends the greeting early, so that a tip beside the dealer stands alone.</summary>
    public void Hush()
    {
        // Stops the timer as well, since the balloon is already put away here.
        StopRoutines();
        balloon.SetActive(false);
    }

    /// <summary>Lets the greeting stand for a moment.</summary>
    IEnumerator MentCor()
    {
        yield return Wait.Seconds(GreetingSeconds);
        balloon.SetActive(false);
    }
}
