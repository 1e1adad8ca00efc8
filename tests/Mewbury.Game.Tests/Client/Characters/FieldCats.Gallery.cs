/*
 * Poses cats in the town and takes named pictures of them: at work by day and night, at play,
 * beside a cottage, at the warehouse, followed by the view and with a gift. Each exhibit names a
 * save and drives the running town through the player it is given. They share one pattern: let the
 * town run, bring a cat into a known state, aim and zoom the view, wait for it to settle, then
 * shoot. Where a cat must walk or night must fall, the exhibit waits on that condition with a time
 * limit instead of a fixed pause.
 */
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
        // The limit comes from the game's own morning length plus one, so the wait outlasts a
        // whole morning even if that length is changed.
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
        // The town runs on inside the loop, so the places are copied to a list first; a change to
        // the dictionary meanwhile cannot disturb the enumeration.
        foreach (var place in player.User.gCatPlaceBaseDBDic.Values.OfType<CatStayPlace>().ToList())
        {
            cat.StopMoveHold();
            cat.Move(place.gCatWorkTrf, place);
            player.Until(() => place.Holds(cat), "the cat arrives", 40);
            // Rows count against the world's Z axis, so Z changes sign. A centre at X 30, Z -8
            // gives column 31 and row 9, one cell past the centre on both axes.
            player.LookAt((int)place.gCentreTrf.Position.X + 1, 1 - (int)place.gCentreTrf.Position.Z);
            player.Wait(2);
            player.Shot("CatAt" + place.gCatWorkPlaceData.prefabName);
        }
    }

    /// <summary>A cat standing beside a box cottage, at the town's usual zoom and closer, where its size beside a house shows.</summary>
    [Exhibit(nameof(Saves.Playground))]
    static void CatByCottage(Player player)
    {
        var cat = player.FieldCat(1);
        // First throws if the save holds no box cottage, so the save must keep one.
        var cottage = player
            .User.gCatPlaceBaseDBDic.Values.OfType<CatHousePlace>()
            .First(place => place.gCatWorkPlaceData.prefabName == Content.Buildings.BoxCottage.Model);
        player.Wait(2);
        cat.StopMoveHold();
        cat.Node.Position = cottage.gCentreTrf.Position + new Vector3(-1.6f, 0, 0.4f);
        var eye = Camera.Main!.Node.Position;
        // The target takes the camera's X and Z but the cat's own height, so the cat turns to face
        // the viewer without tilting up towards the camera.
        cat.Node.LookAt(new(eye.X, cat.Node.Position.Y, eye.Z));
        cat.PlayAnimation(CachingStr.animIdle);
        player.LookAt((int)cottage.gCentreTrf.Position.X, -(int)cottage.gCentreTrf.Position.Z);
        foreach (var zoom in (float[])[TownScene.DefaultZoom, 2])
        {
            player.ZoomTo(zoom);
            player.Wait(0.5f);
            // The zoom is rounded to a whole number in the name, as in CatByCottage2, so the two
            // zooms must round differently to give two names.
            player.Shot($"CatByCottage{zoom:0}");
        }
    }

    /// <summary>A cat unloading its basket at the warehouse.</summary>
    [Exhibit(nameof(Saves.Playground))]
    static void CatAtWarehouse(Player player)
    {
        var cat = player.FieldCat(1);
        // Single demands exactly one warehouse in the save and throws on none or several.
        var warehouse = player.User.gCatPlaceBaseDBDic.Values.OfType<CatWarePlace>().Single();
        player.Wait(2);
        cat.StopMoveHold();
        cat.Move(warehouse.gCatWorkTrf, warehouse);
        // Waits for the unloading itself, not just for arrival, since that action is what the
        // picture shows.
        player.Until(() => cat.CatActionType == eCatActionType.WARE, "the cat unloads", 60);
        player.ZoomTo(2);
        player.LookAt((int)warehouse.gCentreTrf.Position.X, -(int)warehouse.gCentreTrf.Position.Z);
        player.Wait(1);
        player.Shot("CatAtWarehouse");
    }

    /// <summary>A cat tapped in the town, which the view follows from close by.</summary>
    [Exhibit(nameof(Saves.Playground))]
    static void FollowedCat(Player player)
    {
        player.Wait(3);
        player.TapModel(player.FieldCat(1).gBodyTrf);
        player.Wait(2);
        player.Shot("FollowedCat");
    }

    /// <summary>The balloon of a cat that has brought a gift, over its head, from the usual distance and from close by.</summary>
    [Exhibit(nameof(Saves.CatTown))]
    static void GiftBalloon(Player player)
    {
        var data = GameDataManager.Instance;
        player.Until(() => data.GiftCatGuid > 0, "a cat has a gift", Content.CatPresents.FirstDelay + 10);
        var cat = player.FieldCat(data.GiftCatGuid);
        // The view is aimed just once, below, so a cat still walking would leave the picture. One
        // below ground level does not count as standing either.
        player.Until(() => !cat.IsWalking && cat.Node.Position.Y >= 0, "the cat stands still", 60);
        player.LookAt((int)cat.Node.Position.X, -(int)cat.Node.Position.Z);
        foreach (var zoom in (float[])[TownScene.DefaultZoom, 2])
        {
            player.ZoomTo(zoom);
            player.Wait(0.5f);
            player.Shot($"GiftBalloon{zoom:0}");
        }
    }
}
