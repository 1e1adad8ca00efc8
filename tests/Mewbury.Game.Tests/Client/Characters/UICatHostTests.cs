/*
 * Checks how a panel borrows a cat for the screen, swaps it, dresses it again and gives it back.
 * Host builds a panel with a spot for the cat to stand on, and the tests drive it by the key of an
 * owned cat or by a type. They keep their own references to the cats, so that they can still read
 * the state of one that the panel has let go.
 */
using Mewbury.Client.Characters;
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Tests.Client.Characters;

/// <summary>The cats that screens borrow from the pool, dressed as a town cat or as a type.</summary>
public sealed class UICatHostTests
{
    const int Marmalade = 1;

    static UIPanelWithUICat Host()
    {
        var spot = new Node("Spot");
        spot.SetParent(UiRoot.Current.Node);
        var host = new Node("Host").Add<UIPanelWithUICat>();
        (host.gUICatParentTrf, host.gUICatScale) = (spot, 2);
        return host;
    }

    /// <summary>
    /// Walks the full equipment in its own order and keeps the slots that hold something, so the
    /// result can be compared with an ordered list.
    /// </summary>
    static eAccessoryEquipType[] Slots(CharacterCat cat) =>
        [.. UICat.FullEquipment.Where(slot => cat.Worn(slot) is not null)];

    [Fact]
    public void A_fresh_cat_hands_the_last_one_back_bare_and_a_reused_one_is_only_dressed_again()
    {
        using var player = Play.As(Saves.StudioTown);
        var host = Host();

        host.SetFullUICatByCatGUID(CachingStr.animIdle, Marmalade, true, false);
        var full = host.gUICat!;
        Assert.Equal([HEAD, ACCESSORY, VEHICLE, PET], Slots(full));
        Assert.Equal(
            (host.gUICatParentTrf, 2f, Layers.UI),
            (full.Node.Parent, full.Node.LocalScale.X, full.Node.Layer)
        );

        host.SetUICatByCatGUID(CachingStr.animIdle, Marmalade, true, false, []);
        var plain = host.gUICat!;
        Assert.NotSame(full, plain);
        // The first cat is read after its return: without the clearing, its next borrower would
        // find it still dressed and on the screen's layer.
        Assert.Equal((0, Layers.Unit), (full.gAccessoryDic.Count, full.Node.Layer));
        Assert.Empty(Slots(plain));

        host.SetFullUICatReUseByCatGUID(CachingStr.animIdle, Marmalade, true, false);
        Assert.Same(plain, host.gUICat);
        Assert.Equal([HEAD, ACCESSORY, VEHICLE, PET], Slots(plain));

        host.RetrieveUICat();
        Assert.Null(host.gUICat);
        Assert.Equal((0, Layers.Unit), (plain.gAccessoryDic.Count, plain.Node.Layer));
    }

    [Fact]
    public void A_reused_cat_of_the_same_type_takes_its_look_once_and_a_missing_one_is_only_logged()
    {
        using var player = Play.As(Saves.CatTown);
        var host = Host();
        // With no cat borrowed yet, the call must pass without throwing and leave the panel empty.
        host.CleanPlayUICatAnimation(CachingStr.animIdle);
        Assert.Null(host.gUICat);

        int type = UserDataManager.Instance.gUserCatDic[Marmalade].gCatParameter.index;
        host.SetUICatReUse(CachingStr.animIdle, false, type, true, null);
        var cat = host.gUICat!;
        Assert.Equal(type, cat.gCatParameter.index);
        // A cat that takes a look again stands as a screen cat anew.
        cat.CatActionTypeToNone();
        host.SetUICatReUse(CachingStr.animIdle, false, type, true, null);
        Assert.Same(cat, host.gUICat);
        // Dressing the cat again would have replaced NONE, so its survival shows that a matching
        // type skips that work.
        Assert.Equal(eCatActionType.NONE, cat.gCatActionType);
    }
}
