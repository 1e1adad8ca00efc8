/*
 * Finds places for the night's characters, stands models there and plays the effects of touching
 * them. MakeRegenPosition fills regenPosition, after which GetMakePosition marks a tile as used
 * and DisablePosition frees it when its character goes. Krakens and goblins are one model, kept in
 * regenCharModel and moved about, while story characters are built by MakeStoryCharacter. Models,
 * places and effect names are read from nowNightActionData, so it must hold the current action
 * before characters are made or moved.
 */
using System.Globalization;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// Where the night's characters stand, and what flies when they are touched.
public partial class NightActionManager
{
    /// <summary>
    /// With fewer open tiles than this, MakeRegenPosition adds the fields' tiles to the list.
    /// </summary>
    const int FewestTiles = 12;
    const int ListedLocations = 1;
    const int CoinsPerGoblinTouch = 2;
    const int CoinCurve = 3;

    /// <summary>
    /// A tile's positionIndex equals its place in this list, so entries may be appended or all
    /// cleared, but not removed singly or reordered.
    /// </summary>
    public readonly List<s_FieldRegenPosition> regenPosition = [];

    /// <summary>
    /// Null until a kraken or goblin is made, and also when its model could not be adopted.
    /// </summary>
    NightActionCharScript? regenCharModel;

    /// <summary>The one character of a kraken's or goblin's play.</summary>
    public NightActionCharScript? GetRegenCharModelList => regenCharModel;

    // The current action's effects, loaded when first shown.
    Template? hitModelEff,
        hitModelLastEff,
        hitModelMoveEff;
    /// <summary>
    /// ForgetEffects leaves this one alone, because it comes from a fixed path and not from the
    /// action's data.
    /// </summary>
    Template? actionCharEmo;

    public static void LookAt(Vector3 place) =>
        Util.FieldCamMoveToPosition(place, zoom: false, distance: 2, _move_speed: 20);

    /// <summary>Where there is too little open ground, the fields serve as well.</summary>
    public void MakeRegenPosition(int x, int z, int distance)
    {
        regenPosition.Clear();
        // The count before adding becomes the tile's index, which keeps index and list place
        // equal.
        void Add(int column, int row) => regenPosition.Add(new(column, row, regenPosition.Count));
        // Both ends are included: a distance of 2 tests 5 by 5, or 25 tiles, around the centre.
        for (int column = x - distance; column <= x + distance; column++)
        {
            for (int row = z - distance; row <= z + distance; row++)
            {
                if (FieldMapManager.Instance.Get_Map_Is_MON_STAND(column, row))
                    Add(column, row);
            }
        }
        if (regenPosition.Count >= FewestTiles)
            return;
        foreach (var field in Units._fieldUnitList.Where(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V0))
        {
            // Corners 0 to 3 give the offsets (0,0), (1,0), (0,1) and (1,1), a two-by-two block.
            // These tiles are added without the open-ground test used above.
            for (int corner = 0; corner < 4; corner++)
                Add(field.pos_x + corner % 2, field.pos_z + corner / 2);
        }
    }

    /// <summary>Takes any free tile; without one the index is 0.</summary>
    public s_FieldRegenPosition GetMakePosition()
    {
        var free = Enumerable.Range(0, regenPosition.Count).Where(i => !regenPosition[i].use).ToList();
        if (free.Count == 0)
            return default;
        int chosen = Dice.Pick(free);
        // The marked copy must be written back to the list, or the same tile could be given out
        // twice; the caller receives that copy.
        return regenPosition[chosen] = regenPosition[chosen] with { use = true };
    }

    public void DisablePosition(int positionIndex) =>
        regenPosition.ChangeFirst(tile => tile.positionIndex == positionIndex, tile => tile with { use = false });

    public void MakeFieldChar(int level)
    {
        // The tile is taken first because the character needs its index, to free it on leaving.
        if (
            GetMakePosition() is { positionIndex: not 0 } tile
            && MakePlayCharacter(level, tile.positionIndex) is { } character
        )
            Stand(character, tile.position.toVector3());
    }

    public void MakeFieldKraken()
    {
        regenCharModel = MakePlayCharacter(1, 0);
        MoveFieldKraken(1);
    }

    public void MakeFieldGoblin()
    {
        regenCharModel = MakePlayCharacter(1, 0);
        Stand(regenCharModel, GoblinPlace());
    }

    public Template GetActionCharEmoticon() => actionCharEmo ??= Templates.At(QzEmoticon.Path);

    /// <summary>
    /// Levels count from 1. The text holds a positive row while the world's z runs negative, so
    /// "12,40" becomes (12, 0, -40).
    /// </summary>
    public void MoveFieldKraken(int level) =>
        Stand(regenCharModel, Pair(nowNightActionData.charactorData[level - 1].position) * new Vector3(1, 0, -1));

    public void MoveFieldGoblin()
    {
        if (!regenCharModel.Exists())
            return;
        // Shown before the move, so that the effect stays at the place the goblin is leaving.
        MakeEffect(ref hitModelMoveEff, nowNightActionData.hit_model_move_eff, regenCharModel.Node.Position);
        Stand(regenCharModel, GoblinPlace());
    }

    public void EnableFieldKraken(bool value) => regenCharModel.OrNull()?.SetActive(value);

    public void EnableFieldKrakenCollider(bool value) => regenCharModel.OrNull()?.Node.Get<Collider>()?.Enabled = value;

    public void MakeTouchEff(Node character)
    {
        MakeEffect(ref hitModelEff, nowNightActionData.hit_model_eff, character.Position);
        // Coins fly for a goblin alone; for other actions the loop ends before its first pass.
        for (int i = 0; IsGoblin && i < CoinsPerGoblinTouch; i++)
        {
            var coin = Ui.AddFieldHud(e_FieldBalloonGroup.ItemDropHUD, Holder.GetDropItemNewPrefab()!);
            coin.Require<QzDropItemNewScript>().StartDropItem(character, new(e_RewardType.Gold), CoinCurve);
            coin.LocalScale = new(0.5f);
        }
    }

    public void MakeTouchEndEff(Vector3 position) =>
        MakeEffect(ref hitModelLastEff, nowNightActionData.hit_model_last_eff, position);

    /// <summary>Reads "x,z".</summary>
    static Vector3 Pair(string text)
    {
        // The invariant culture keeps "1.5" readable on devices that write decimals with a comma.
        // Text without two numbers throws.
        var numbers = Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return new(numbers[0], 0, numbers[1]);
    }

    /// <summary>
    /// Turns a world place into a column and row: the fractions are cut off and the sign of z is
    /// dropped, so (12, 0, -40) marks column 12, row 40.
    /// </summary>
    static void SetBuildable(Vector3 place, bool buildable) =>
        FieldAreaData.Set_Field_Base_Size_1(1, 1, 0, (int)place.X, Math.Abs((int)place.Z), buildable);

    void FreeAllPositions() => regenPosition.ChangeAll(tile => tile with { use = false });

    void MakeEffect(ref Template? effect, string name, Vector3 place)
    {
        if (!name.IsNamed())
            return;
        // Once loaded, the template is reused and the name is not looked at again, so
        // ForgetEffects must run before another action's effects can appear.
        effect ??= GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name);
        GetNightCharGroup().Adopt(effect)?.Position = place;
    }

    /// <summary>So that the next action shows its own.</summary>
    void ForgetEffects() => (hitModelEff, hitModelLastEff, hitModelMoveEff) = (null, null, null);

    /// <summary>Only when it has been everywhere does the goblin come back to a tile.</summary>
    Vector3 GoblinPlace()
    {
        // Tiles stay marked after the goblin moves on, which is how visited ones are known. An
        // empty list also passes this test, harmlessly, and the action's start position is used
        // below.
        if (regenPosition.TrueForAll(tile => tile.use))
            FreeAllPositions();
        return (
            regenPosition.Count > 0 ? GetMakePosition().position : nowNightActionData.action_start_position
        ).toVector3();
    }

    NightActionCharScript? MakePlayCharacter(int level, int positionIndex)
    {
        // Levels count from 1, so level 0 or one beyond the rows throws.
        var row = nowNightActionData.charactorData[level - 1];
        var character = GetNightCharGroup()
            .Adopt(Holder.GetCharacterPrefabByModelName(row.model))
            ?.GetOrAdd<NightActionCharScript>();
        character?.StartNightActionCharScript(level, row, positionIndex);
        return character;
    }

    void Stand(NightActionCharScript? character, Vector3 place)
    {
        // Does nothing for a null character, so callers may pass on a failed creation unchecked.
        character?.Node.Position = place;
        character?.Node.Face(Dice.Pick(nowNightActionData.rotateList));
    }

    Node? MakeStoryCharacter(int charIndex, Vector3 place, float heading, string animation)
    {
        if (GetNightCharGroup().Adopt(Holder.GetCharacterPrefabByCharIndex(charIndex)) is not { } character)
            return null;
        // A model without a collider gets a box, since touching needs something to hit.
        if (character.Get<Collider>() is null)
            character.Add<BoxCollider>();
        character.Position = place;
        character.Face(heading);
        Run(CharAniCoroutine(character, animation));
        return character;
    }

    Node? PlaceEventCharacter()
    {
        var place = EventLocation();
        // Keeps the ground under the character from being built on.
        SetBuildable(place, false);
        return MakeStoryCharacter(
            nowNightActionData.event_character,
            place,
            Dice.Range(90, 180),
            nowNightActionData.event_character_animation
        );
    }

    Vector3 EventLocation()
    {
        // For listed locations one place is drawn as it is. Otherwise the first place is the
        // centre of a tile search, and range_over_location serves when that search gives no usable
        // tile.
        var places = nowNightActionData.eventKeltoLocation;
        if (nowNightActionData.event_location_type == ListedLocations)
            return Dice.Pick(places);
        MakeRegenPosition(
            Math.Abs((int)places[0].X),
            Math.Abs((int)places[0].Z),
            nowNightActionData.event_location_range
        );
        if (GetMakePosition() is { positionIndex: not 0 } tile)
            return tile.position.toVector3();
        var spare = Pair(nowNightActionData.range_over_location);
        return new s_FieldPosition((int)spare.X, (int)spare.Z).toVector3();
    }

    void ShowEventCharacter()
    {
        if (PlaceEventCharacter() is not { } character)
            return;
        character
            .GetOrAdd<NightActionCharScript>()
            .StartFirstEventPlayCharScript(nowNightActionData.count_character_emoticon);
        GetNightActionBtnGroup().ShowTouchText(true);
        // The camera goes to the first character alone; once one has been counted, later ones
        // appear without moving the view.
        if (nowFirstCharKillCount == 0)
            LookAt(character.Position);
        if (Tutorial.TutorialState && !Tutorial.TutorialActionState)
            Tutorial.TutorialNightActionFingerSet(character);
    }

    void FirstEventEndCharMake()
    {
        // If the model cannot be had, the camera move and the balloon are skipped, but the play
        // button below still shows, so the second event can be started without the character.
        var action = nowNightActionData;
        if (
            MakeStoryCharacter(
                action.event_start_character,
                Pair(action.event_start_character_location),
                NightActionCharScript.TowardsPlayer,
                "None_Ohgod"
            ) is
            { } character
        )
        {
            LookAt(character.Position);
            character.GetOrAdd<NightActionCharScript>().StartFirstEventEndCharScript();
            character
                .GetOrAdd<CharAniController>()
                .MakeEmoticon(
                    $"{action.event_character_emoticon}",
                    $"{action.event_character_bubble}",
                    "1",
                    EmoticonPrefabScript.TownScale
                );
        }
        GetNightActionBtnGroup().ShowUIActionPlayBtn();
    }

    IEnumerator CharAniCoroutine(Node character, string aniName)
    {
        // Waits one frame before animating; the character may be destroyed meanwhile, hence the
        // check.
        yield return null;
        if (character.Exists())
            Animate(character, aniName);
    }

    void Animate(Node character, string aniName)
    {
        // Takes the first and last parts: "None_Ohgod" gives "None" and "Ohgod", and a name
        // without an underscore gives the same word for both.
        var parts = aniName.Split('_');
        character
            .GetOrAdd<CharAniController>()
            .CharConvAniStart(nowNightActionData.event_character, parts[0], parts[^1], loop: true);
    }
}
