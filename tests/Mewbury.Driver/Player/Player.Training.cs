using Mewbury.Client.Net;

namespace Mewbury.Driver;

public partial class Player
{
    /// <summary>Opens the training screen by tapping the main screen's button.</summary>
    public UIPanelTrainingMainScript OpenTraining()
    {
        if (UiManager.Instance.Shown<UIPanelTrainingMainScript>(e_UiPanel.Training) is { } open)
            return open;
        Tap("TrainingBtn");
        Settle();
        return Screen<UIPanelTrainingMainScript>();
    }

    /// <summary>Opens the inn from the training screen's button and waits for its guests.</summary>
    public UIPanelInnMainScript OpenInn()
    {
        if (UiManager.Instance.Shown<UIPanelInnMainScript>(e_UiPanel.Inn) is { } open)
            return open;
        OpenTraining();
        Tap("ToInn");
        Settle();
        return Screen<UIPanelInnMainScript>();
    }
}

public partial class Player
{
    /// <summary>The gear and practice stones in the bag, its stone slots, and the gear that each cat carries.</summary>
    [Compared]
    object CatGearHeld() =>
        new
        {
            stoneSlots = User.Have_PowerItemSlot,
            gear = User.userAccessoryInvenList.Select(item => item.accessor_index).Order(),
            stones = User
                .userPowerItemInvenList.OrderBy(item => item.item_index)
                .Select(item => $"{item.item_index}x{item.item_count}"),
            carried = User
                .userHeroAllData.OrderBy(cat => cat.index)
                .Select(cat => $"{cat.index}:{string.Join(',', cat.accessoryList ?? [])}"),
        };
}

public partial class Player
{
    /// <summary>Whether the inn's guests were known before the restart, so that they are asked for after it.</summary>
    bool innGuestsKnown;

    /// <summary>
    /// The inn's guests, which of them were taken in and when their stay ends, once the inn has been opened; after a
    /// restart they are asked from the server as the inn asks. A stay that ends within the restart has lapsed.
    /// </summary>
    [Compared]
    object InnGuests()
    {
        if (!User.isLoadInnHeroes && innGuestsKnown)
        {
            DBSendManager.Instance.DBSend_GetGuildInfo(DBSendManager.e_ServerPHPType.Hero);
            Until(() => User.isLoadInnHeroes, "the inn's guests");
        }
        innGuestsKnown = User.isLoadInnHeroes;
        var inn = User.userInnCharData;
        if (!innGuestsKnown || inn.rest_DateTime <= Soon)
            return Lapsed;
        return new
        {
            guests = inn.hero_index.Zip(inn.hero_buy_state, (cat, hired) => $"{cat}:{hired}"),
            stayEnds = WireTime.Short.Write(inn.rest_DateTime),
        };
    }
}
