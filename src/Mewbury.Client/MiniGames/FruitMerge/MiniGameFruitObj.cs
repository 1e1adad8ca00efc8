namespace Mewbury.Client.MiniGames;

/// <summary>One fruit of the fruit-merge game: a picture on a round body that falls, rolls and merges with its twin.</summary>
public sealed class MiniGameFruitObj : Component
{
    public const string Path = "MiniGame/WaterMelon/MiniGameFruitObj";
    public const string Tag = "MiniGameObj";

    /// <summary>The side of a fruit's picture at scale 1; its half width is its scale times half of this.</summary>
    public const float PictureSize = 200;
    const float GravityScale = 0.8f;
    const int LevelUpMoves = 5;
    const float BurstSeconds = 0.4f;
    const float BurstGrowth = 1.6f;

    public Node gEffect = null!;
    public int mlevel;
    public sWaterMelonGameData mFruitData;
    public bool mIsMerge;
    public FruitBody mFruitRig = new();
    public FruitCollider mFruitCol = new();
    public Sprite mFruitTex = null!;

    /// <summary>Told when this fruit starts touching another; the merge rule runs here.</summary>
    public FruitWorld? World { get; set; }

    public float Radius => mFruitCol.Radius;

    [Template(Path)]
    static Node Layout()
    {
        var fruit = new MiniGameFruitObj();
        var burst = Sprite(Skin.Glow, PictureSize, PictureSize).Tinted(Theme.Gold).Hidden().Named("Burst");
        fruit.gEffect = burst.Node;
        fruit.mFruitTex = Sprite("", PictureSize, PictureSize).Named("Fruit");
        var body = Box(PictureSize, PictureSize, burst, fruit.mFruitTex).Named("MiniGameFruitObj");
        body.Node.Tag = Tag;
        return body.Node.Add(fruit).Node;
    }

    public void SetFruitObj(sWaterMelonGameData _data, bool _isMerged)
    {
        (mFruitData, mlevel) = (_data, _data.level);
        mFruitCol.Enabled = true;
        mFruitCol.Radius = _data.colRadius * PictureSize * _data.scale;
        mFruitCol.Offset = new Vector2(0, _data.colOffsetY);
        mFruitRig.GravityScale = GravityScale;
        mFruitTex.SpriteName = _data.image ?? "";
        SetColor(Color.White);
        mFruitRig.Simulated = _isMerged;
        Node.LocalScale = new Vector3(_data.scale, _data.scale, 1);
        mFruitRig.Mass = _data.mass;
    }

    public void Drop() => mFruitRig.Simulated = true;

    /// <summary>Back to the pool; harmless for a fruit that is there already.</summary>
    public void Remove()
    {
        mIsMerge = false;
        mFruitRig.Simulated = false;
        mFruitCol.Enabled = false;
        StopRoutines();
        ObjectPoolManager.Instance.Retrieve(Node, eObjectPoolList.MINIGAME_FRUIT_OBJ);
    }

    /// <summary>The half of a merge that vanishes, for its level in points.</summary>
    public void Hide(Vector3 targetPos)
    {
        mIsMerge = true;
        mFruitRig.Simulated = false;
        mFruitCol.Enabled = false;
        if (!Node.IsActiveInTree)
            return;
        MiniGameManager.Instance.AddScore(mlevel);
        mIsMerge = false;
        ObjectPoolManager.Instance.Retrieve(Node, eObjectPoolList.MINIGAME_FRUIT_OBJ);
    }

    /// <summary>The half of a merge that stays: it slides to the meeting point and grows into the next fruit.</summary>
    public void LevelUp(Vector3 targetPos)
    {
        mIsMerge = true;
        (mFruitRig.Velocity, mFruitRig.AngularVelocity) = (Vector2.Zero, 0);
        mFruitRig.Simulated = false;
        mFruitCol.Enabled = false;
        if (Node.IsActiveInTree)
            Run(CoLevelUp(targetPos));
    }

    IEnumerator CoLevelUp(Vector3 target)
    {
        for (int i = 0; i < LevelUpMoves; i++)
        {
            Node.Position += (target - Node.Position) / 2;
            yield return null;
        }
        mFruitRig.Simulated = true;
        mFruitCol.Enabled = true;
        mIsMerge = false;
        EffectPlay();
        Sfx.Click();
        var next = MiniGameManager.Instance.WaterMelonGameDataDic.ValueOrBlank(mlevel + 1);
        SetFruitObj(next, true);
    }

    public void EffectPlay()
    {
        gEffect.SetActive(true);
        gEffect.LocalScale = Vector3.One;
        gEffect.ScaleTo(new Vector3(BurstGrowth), BurstSeconds).Finished = () => gEffect.SetActive(false);
    }

    public void SetColor(Color _color) => mFruitTex.Color = _color;

    /// <summary>Another fruit began to touch this one: two alike below the largest merge at their midpoint.</summary>
    public void OnContactStart(MiniGameFruitObj other)
    {
        if (other.Node.Tag != Tag || other.mlevel != mlevel || mIsMerge || other.mIsMerge)
            return;
        if (mlevel >= MiniGameManager.Instance.GetFruitMaxLevel())
            return;
        var (mine, theirs) = (Node.Position, other.Node.Position);
        bool acts = mine.Y < theirs.Y || (mine.Y == theirs.Y && mine.X > theirs.X);
        if (!acts)
            return;
        var target = new Vector3((mine.X + theirs.X) / 2, (mine.Y + theirs.Y) / 2, mine.Z);
        other.Hide(target);
        LevelUp(target);
    }
}

/// <summary>The moving part of a fruit.</summary>
public sealed class FruitBody
{
    public Vector2 Velocity;
    public float AngularVelocity;
    public float Mass = 1;
    public float GravityScale = 1;
    public bool Simulated;
}

/// <summary>The round edge of a fruit, in its container's units.</summary>
public sealed class FruitCollider
{
    public bool Enabled;
    public float Radius;
    public Vector2 Offset;
}
