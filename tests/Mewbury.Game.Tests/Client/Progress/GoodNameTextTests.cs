using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

public class GoodNameTextTests
{
    [Theory]
    [InlineData("Egg", "Eggs")]
    [InlineData("Strawberry", "Strawberries")]
    [InlineData("Wheat", "Wheat")]
    public void A_mission_and_the_daily_offer_speak_of_a_good_in_general_by_its_plural(string name, string plural)
    {
        using var player = Play.As(Saves.Fresh);
        var good = Goods.All.Single(each => each.Name == name);

        Assert.Equal(
            $"Collect {plural}",
            GameDataManager.Instance.GetQuestDescByKind((int)eMissionKind.HARVESTING_SPECIAL_COUNT, good.Index)
        );
        Assert.Equal(
            ($"Every mission you collect also brings {plural}.", $"Gather {plural} while the offer lasts!"),
            UIPanelDailyBingoPopup.ExtraRewardNotes(name)
        );
    }
}
