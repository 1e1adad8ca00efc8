using Mewbury.Art;

namespace Mewbury.Client.App;

/// <summary>The landscape that rolls past behind the title and the loading screen, with cats on the lane.</summary>
public sealed class Countryside : Element
{
    const float Width = 3840;
    const float Tiles = 2;
    const float LowestOffset = -20;
    const float LaneY = -290;
    const float LaneHeight = 150;
    const float LaneSpeed = 2.4f;
    const float MeadowSpeed = LaneSpeed * 1.3f;
    const float HillSpeed = 0.9f;
    const float CloudSpeed = 0.25f;

    const string gCLoadingCatAniName = "loading_ride_ani";

    static readonly AnimatorGraph Riding = new([new(gCLoadingCatAniName, gCLoadingCatAniName) { Loops = true }], []);
    static readonly string[] Coats = ["ginger", "tuxedo", "cream"];
    static readonly string[] Sights =
    [
        "boxcottage",
        "appletree",
        "bakery",
        "windmill",
        "lemontree",
        "teapothouse",
        "castle",
        "appletree",
        "cafe",
        "thatchedhouse",
        "lemontree",
        "clocktower",
    ];

    readonly List<(Picture uvTex, float uvSpeed)> bands = [];
    readonly List<(Node uvObj, float uvSpeed)> objects = [];

    /// <summary>The title's pictures that the land shows, each with its name, and its clouds.</summary>
    readonly List<(Picture Shown, string Name)> pictures = [];
    Sprite[] clouds = [];

    /// <summary>A drifting thing that passes the end marker comes back at the start marker.</summary>
    Node gUVObjStartTrf = null!;
    Node gUVObjEndTrf = null!;

    /// <summary>The cats on the lane, and the motion that each of them rides with.</summary>
    readonly List<Node> gLoadingCatTrfList = [];
    readonly List<string> gLoadingCatAniNameList = [];
    Routine? gUVFlowCorotuine;

    /// <summary>
    /// Paints the land's pictures on a worker while the logo shows, where the title's first frame would otherwise paint
    /// them: the sights' thumbnails above all, which the catalog keeps. The title's own pictures are held until the land
    /// first shows them, lest they go before.
    /// </summary>
    public static void PaintAhead()
    {
        var ahead = World.Current.State<PaintedAhead>();
        Workers.Run(
            () =>
                TitleArt
                    .Land.Concat(Sights.Distinct().Select(IconOf))
                    .Select(Assets.Find<Texture>)
                    .OfType<Texture>()
                    .Select(picture =>
                    {
                        picture.Prepare();
                        return picture;
                    })
                    .ToList(),
            painted => ahead.Hold(painted.Result)
        );
    }

    static string IconOf(string sight) => $"U_{sight}_001";

    public static Countryside Build()
    {
        var land = new Countryside();
        var sky = land.Shows(Picture(Width, 2400).At(0, 500), TitleArt.Sky);
        land.clouds = Many(7, i => Icon(TitleArt.Cloud, 200 + i * 53 % 130));
        var scene = Spot(
            nameof(Countryside),
            sky,
            land.Drifting(land.clouds, i => 230 + i * 97 % 260, CloudSpeed),
            land.Band(TitleArt.FarHills, 420, y: -20, HillSpeed / 2),
            Sprite(Skin.Solid, Width, 1200).Tinted(Color.Hex(0x74C24A)).At(0, -1100),
            land.Band(TitleArt.NearHills, 560, y: -270, HillSpeed),
            land.Drifting(Many(Sights.Length, i => Icon(IconOf(Sights[i]), 300)), i => -60 + i * 31 % 40, HillSpeed),
            land.Band(TitleArt.Lane, LaneHeight, LaneY, LaneSpeed),
            land.Band(
                TitleArt.Meadow,
                TitleArt.MeadowHeight,
                LaneY - (LaneHeight + TitleArt.MeadowHeight) / 2,
                MeadowSpeed
            ),
            Many(Coats.Length, i => land.WalkingCat(Coats[i]).At((i - 1) * 260, LaneY + 85)),
            Spot("UVObjStart").At(-Width / 2, 0).With(out Widget start),
            Spot("UVObjEnd").At(Width / 2, 0).With(out Widget end)
        );
        (land.gUVObjStartTrf, land.gUVObjEndTrf) = (start.Node, end.Node);
        return scene.Node.Add(land);
    }

    Widget WalkingCat(string coat)
    {
        const float towardsTheLeft = 40;
        var spot = Stage(240, 260, modelHeight: 0.7f);
        var cat = CharacterRig.Build(Look.OfCat(coat), parent: spot);
        cat.SetTreeLayer(Layers.UI);
        cat.LocalEuler = new(0, towardsTheLeft, 0);
        gLoadingCatTrfList.Add(cat);
        gLoadingCatAniNameList.Add("walk");
        return spot;
    }

    protected override void OnEnabled()
    {
        TakeArt(true);
        ExtraUtil.s_StartRoutine(this, ref gUVFlowCorotuine, UVFlow());
    }

    /// <summary>
    /// A hidden land lets the title's pictures go, as the loading screen's does through play, so that nothing holds
    /// them and they leave the card.
    /// </summary>
    protected override void OnDisabled() => TakeArt(false);

    void TakeArt(bool shown)
    {
        World.Current.State<PaintedAhead>().LetGo();
        foreach (var (picture, name) in pictures)
            picture.Texture = shown ? Assets.Load<Texture>(name) : null;
        foreach (var cloud in clouds)
            cloud.SpriteName = shown ? TitleArt.Cloud : "";
    }

    /// <summary>The pictures painted ahead, until the land first shows; those that come after it are not held.</summary>
    sealed class PaintedAhead
    {
        List<Texture>? held;
        bool isShown;

        public void Hold(List<Texture>? painted) => held = isShown ? null : painted;

        public void LetGo() => (held, isShown) = (null, true);
    }

    Picture Shows(Picture picture, string name)
    {
        picture.Texture = Assets.Load<Texture>(name);
        pictures.Add((picture, name));
        return picture;
    }

    /// <summary>Sets the cats riding, then rolls the land past by a step each frame.</summary>
    IEnumerator UVFlow()
    {
        for (int i = 0; i < gLoadingCatTrfList.Count; i++)
        {
            var ride = new Dictionary<string, Clip>
            {
                [gCLoadingCatAniName] = Motions.Named[gLoadingCatAniNameList[i]],
            };
            var animator = gLoadingCatTrfList[i].Require<StateAnimator>();
            new OverriddenController(gLoadingCatTrfList[i].Name, Riding, ride).ApplyTo(animator);
        }
        while (true)
        {
            yield return null;
            ScrollBands();
            DriftObjects();
        }
    }

    void ScrollBands()
    {
        foreach (var (uvTex, uvSpeed) in bands)
        {
            float x = uvTex.Uv.Min.X + uvSpeed;
            x = x < LowestOffset ? 0 : x;
            uvTex.Uv = new(new(x, 0), new(x + Tiles, 1));
        }
    }

    void DriftObjects()
    {
        foreach (var (uvObj, uvSpeed) in objects)
        {
            uvObj.LocalPosition = uvObj.LocalPosition.WithX(uvObj.LocalPosition.X + uvSpeed);
            if (uvObj.Position.X > gUVObjEndTrf.Position.X)
                uvObj.Position = uvObj.Position.WithX(gUVObjStartTrf.Position.X);
        }
    }

    /// <summary>Speeds are in units for each frame, to the right.</summary>
    Picture Band(string texture, float height, float y, float speed)
    {
        var band = Shows(Picture(Width, height).At(0, y), texture);
        band.Uv = new(Vector2.Zero, new(Tiles, 1));
        bands.Add((band, -speed * Tiles / Width));
        return band;
    }

    Sprite[] Drifting(Sprite[] things, Func<int, float> height, float speed)
    {
        for (int i = 0; i < things.Length; i++)
            objects.Add((things[i].At(Width * i / things.Length - Width / 2, height(i)).Node, speed));
        return things;
    }
}
