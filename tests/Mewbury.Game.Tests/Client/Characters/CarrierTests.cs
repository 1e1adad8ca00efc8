/*
 * Checks that Carrier.PlayAnimation changes the action and the clip together, and only when the
 * animation has the clip listed for that action. The calls run in order on one carrier, each
 * starting from the state that the last one left.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public sealed class CarrierTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own stage and Dispose closes
    /// it.
    /// </summary>
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_basket_plays_the_clip_of_an_action_it_has_and_keeps_its_action_otherwise()
    {
        var carrier = Assets.Instantiate(Carrier.Path).Require<Carrier>();
        Assert.Equal(carrier.gAnimation.States, carrier.gAnimationStateList);

        carrier.PlayAnimation(eCarrierActionType.PUT);
        Assert.Equal((eCarrierActionType.PUT, "put"), (carrier.gCarrierActionType, carrier.gAnimation.Current?.Name));

        // COUNT is accepted as an action of its own here and leads to the idle clip.
        carrier.PlayAnimation(eCarrierActionType.COUNT);
        Assert.Equal(
            (eCarrierActionType.COUNT, "idle"),
            (carrier.gCarrierActionType, carrier.gAnimation.Current?.Name)
        );

        // The entry for PUT now names a clip that the basket does not have, so the call must leave
        // both COUNT and idle in place.
        carrier.gCarrierAnimationList[(int)eCarrierActionType.PUT] = new("thrown", 1);
        carrier.PlayAnimation(eCarrierActionType.PUT);
        Assert.Equal(
            (eCarrierActionType.COUNT, "idle"),
            (carrier.gCarrierActionType, carrier.gAnimation.Current?.Name)
        );
    }
}
