namespace Mewbury.Client.MiniGames;

/// <summary>A block of a lane, or of the start area: ground or water, and whether something stands on it.</summary>
public sealed class CrossMapTileBlock : Component
{
    public enum eMapTileBlockType
    {
        GROUND = 0,
        WATER = 1,
    }

    public eMapTileBlockType gMapTileBlockType;
    public bool gIsHasBlockObj;

    public void SetHasBlockObj(bool has) => gIsHasBlockObj = has;

    public bool GetHasBlockObj() => gIsHasBlockObj;

    /// <summary>The character has stepped onto the block; water drowns it.</summary>
    public void PlayerEntered(CrossPlayerChracter player)
    {
        if (gMapTileBlockType == eMapTileBlockType.WATER)
            player.WaterGameOver();
    }
}

/// <summary>Anything that stands or moves on a lane, turned to face its way.</summary>
public class CrossObj : Component
{
    public CrossTriggerZone? gBoxCol;

    /// <summary>Turns the object for its direction; <see cref="CrossMapTile.eObjDir.NONE"/> takes either side at random.</summary>
    public void SetModel(CrossMapTile.eObjDir dir, s_CrossMapTileData tileData, int tileDataIdx)
    {
        bool right = dir switch
        {
            CrossMapTile.eObjDir.LEFT => false,
            CrossMapTile.eObjDir.RIGHT => true,
            CrossMapTile.eObjDir.NONE => Dice.Range(0, 2) == 1,
            _ => throw new InvalidOperationException(),
        };
        var angles = right ? tileData.modelRightQuaArr : tileData.modelLeftQuaArr;
        if (tileDataIdx < angles.Length)
            Node.LocalEuler = angles[tileDataIdx];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gBoxCol = Node.Get<CrossTriggerZone>();
    }
}

/// <summary>A standing obstacle, or a decoration beside the corridor.</summary>
public sealed class CrossBlockObj : CrossObj;

/// <summary>A board standing in the water, on which the character stands at its own height.</summary>
public sealed class CrossWaterStayBoard : CrossObj
{
    public float gYOffset = 1.5f;
}

/// <summary>Something that crosses its lane at the lane's speed.</summary>
public class CrossMoveObjParent : CrossObj
{
    public float gMoveSpeed = 2;
    public CrossMapTile.eObjDir gDirType;
    public CrossMapTile? gParentMapTile;

    public float MoveSpeed => gMoveSpeed;
    public CrossMapTile.eObjDir DirType => gDirType;

    public virtual void Reset() { }

    public virtual void SetMoveObj(
        CrossMapTile.eObjDir dir,
        Vector3 toDirVec,
        CrossMapTile parnetMap,
        float speed,
        s_CrossMapTileData tileData,
        int tileDataIdx
    )
    {
        SetModel(dir, tileData, tileDataIdx);
        gMoveSpeed = speed;
        Reset();
        (gParentMapTile, gDirType) = (parnetMap, dir);
        Run(CoMove(toDirVec));
    }

    /// <summary>
    /// Moves toward the other end of the lane every frame. The way is a direction of the world: turned along the
    /// object's own axes, a walker facing its way would move off the lane.
    /// </summary>
    IEnumerator CoMove(Vector3 toDirVec)
    {
        while (true)
        {
            Node.Position += toDirVec * gMoveSpeed * Clock.Delta;
            yield return null;
        }
    }

    /// <summary>Asks the lane for the next object.</summary>
    public void MakeOtherObj() => gParentMapTile?.MakeMoveObj();

    public void PrevRetrieveTask() => StopRoutines();

    /// <summary>Goes back to the lane's pool.</summary>
    public void Retreieve()
    {
        StopRoutines();
        gParentMapTile?.RetrieveObj(Node);
    }
}

/// <summary>A walker of a road, whose first child spins as it goes. Touching the character ends the run.</summary>
public sealed class CrossNPCObj : CrossMoveObjParent
{
    const float ContactHeight = 0.3f;

    public Vector3 gCurrentToRot;
    public Node? gRotTrf;

    protected override void OnCreated()
    {
        base.OnCreated();
        gRotTrf = Node.ChildCount > 0 ? Node.Children[0] : null;
    }

    /// <summary>The spinning part starts straight again; the walker keeps the way it was turned to face.</summary>
    public override void Reset()
    {
        gRotTrf?.LocalRotation = Quaternion.Identity;
        gBoxCol?.Enabled = true;
    }

    public void SetMoveRotAttribute(s_CrossMapTileData tileData, int idx)
    {
        var spins = gDirType switch
        {
            CrossMapTile.eObjDir.RIGHT => tileData.npcToRightRotArr,
            CrossMapTile.eObjDir.LEFT => tileData.npcToLeftRotArr,
            _ => null,
        };
        if (spins is null)
            Debug.LogError("Error In Npc!");
        gCurrentToRot = spins is not null && idx < spins.Length ? spins[idx] : Vector3.Zero;
    }

    /// <summary>A spin per frame, whatever the frame rate.</summary>
    protected override void OnUpdate()
    {
        if (gCurrentToRot != Vector3.Zero && gRotTrf is not null)
            gRotTrf.LocalRotation *= Rotations.Euler(gCurrentToRot * gMoveSpeed);
    }

    public void PlayerEntered(CrossPlayerChracter player)
    {
        var away = player.Node.Position - Node.Position;
        player.CollisionGameOver(CrossMaths.Normalized(new Vector3(away.X, ContactHeight, away.Z)));
    }
}

/// <summary>A board that floats across a water lane, carrying the character; it dips a little when landed on.</summary>
public sealed class CrossWaterFootBoard : CrossMoveObjParent
{
    public float gYOffset = 1.5f;
    public float gPlayerOnDownOffset = 0.05f;
    public float gOnDownTime = 0.3f;
    public bool gIsPlayerOn;
    public float gOnDownCheckTime;
    public float gOnDownHalfTime;
    public float gOriginalY;

    public override void Reset()
    {
        (gIsPlayerOn, gOnDownCheckTime, gOnDownHalfTime) = (false, 0, gOnDownTime * 0.5f);
        base.Reset();
    }

    public void SetPlayerOn() => (gIsPlayerOn, gOriginalY) = (true, Node.Position.Y);

    protected override void OnUpdate()
    {
        if (!gIsPlayerOn)
            return;
        var position = Node.Position;
        if (gOnDownCheckTime <= gOnDownHalfTime)
        {
            if (position.Y > gOriginalY - gPlayerOnDownOffset)
                position.Y -= Clock.Delta;
        }
        else if (position.Y < gOriginalY)
            position.Y += Clock.Delta;
        gOnDownCheckTime += Clock.Delta;
        if (gOnDownCheckTime > gOnDownTime)
            (position.Y, gIsPlayerOn, gOnDownCheckTime) = (gOriginalY, false, 0);
        Node.Position = position;
    }
}

/// <summary>The lane's clover: a single or a double one, lying on the ground or riding a board.</summary>
public sealed class CrossClover : Component
{
    public CrossMapTile? gParentMapTile;
    public CrossMapTile.eObjDir gObjDir;
    public Node? gSingleClover;
    public Node? gDoubleClover;
    public bool gIsDoubleClover;

    public CrossMapTile.eObjDir ObjDir => gObjDir;

    protected override void OnCreated()
    {
        base.OnCreated();
        gSingleClover = Node.ChildCount > 0 ? Node.Children[0] : null;
        gDoubleClover = Node.ChildCount > 1 ? Node.Children[1] : null;
    }

    public void SetModel(string modelName, CrossMapTile.eObjDir dir, CrossMapTile mapTile, bool isDouble)
    {
        gDoubleClover?.SetActive(isDouble);
        gSingleClover?.SetActive(!isDouble);
        (gObjDir, gIsDoubleClover, gParentMapTile) = (dir, isDouble, mapTile);
    }

    public void Retrieve() => gParentMapTile?.CloverRetrieve();

    public void PlayerEntered(CrossPlayerChracter player)
    {
        player.AddClover(gIsDoubleClover);
        gParentMapTile?.CloverRetrieve();
    }
}

/// <summary>The spawn sensor of a moving lane: an object that leaves it asks its lane for the next.</summary>
public sealed class CrossMoveObjMakeCol : Component
{
    public void ObjectLeft(CrossMoveObjParent mover) => mover.gParentMapTile?.MakeMoveObj();
}

/// <summary>The clearance sensor of a moving lane: an object that leaves it lets the next one out.</summary>
public sealed class CrossMoveObjCheckCol : Component
{
    public CrossMapTile? gParentMapTile;

    public void ObjectLeft(CrossMoveObjParent mover)
    {
        if (gParentMapTile is null || mover.gParentMapTile != gParentMapTile)
            return;
        if (gParentMapTile.gIsContinuityMake)
            gParentMapTile.gChunkObjCheckNum--;
        else
            gParentMapTile.SetCanMakeMoveObj();
    }
}

/// <summary>A marker that does nothing of its own.</summary>
public sealed class CrossRetrieveObj : Component;

/// <summary>Small sums of the lane-crossing game.</summary>
public static class CrossMaths
{
    const float Tiny = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(Vector3 vector) =>
        vector.Length() <= Tiny ? Vector3.Zero : Vector3.Normalize(vector);
}
