using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

static class FieldCatExhibits
{
    [Exhibit(nameof(Saves.AllAtWork))]
    static void CatsAtWork(Player player)
    {
        player.Wait(5);
        player.ZoomTo(3.2f);
        foreach (int column in (int[])[28, 35, 42])
        {
            player.LookAt(column, 8);
            player.Wait(1);
            player.Shot($"CatsAtWork{column}");
        }
    }

    [Exhibit(nameof(Saves.AllAtWork))]
    static void CatsAtWorkAtNight(Player player)
    {
        var weather = EnviromentManager.Instance;
        player.Until(() => weather.gIsNight, "night falls", weather.gMorningTime + 1);
        player.Wait(3);
        player.ZoomTo(3.2f);
        foreach (int column in (int[])[28, 35])
        {
            player.LookAt(column, 8);
            player.Wait(1);
            player.Shot($"CatsAtWorkAtNight{column}");
        }
    }

    [Exhibit(nameof(Saves.Playground))]
    static void CatAtPlay(Player player)
    {
        var cat = player.FieldCat(1);
        player.Wait(4);
        player.ZoomTo(2);
        foreach (var place in player.User.gCatPlaceBaseDBDic.Values.OfType<CatStayPlace>().ToList())
        {
            cat.StopMoveHold();
            cat.Move(place.gCatWorkTrf, place);
            player.Until(() => place.Holds(cat), "the cat arrives", 40);
            player.LookAt((int)place.gCentreTrf.Position.X + 1, 1 - (int)place.gCentreTrf.Position.Z);
            player.Wait(2);
            player.Shot("CatAt" + place.gCatWorkPlaceData.prefabName);
        }
    }
}
