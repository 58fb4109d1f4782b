namespace MiniGames.Runner;

/// <summary>What the road lays besides its ground.</summary>
public enum TrackThing
{
    SmallRoadObstacle,
    BigRoadObstacle,
    SmallPlatform,
    BigPlatform,
    BonesWave,
}

/// <summary>Something laid on the road. It may go away by itself, as a collected item does.</summary>
public interface ITrackPiece
{
    bool Exists { get; }

    float X { get; }

    void Destroy();
}

/// <summary>A ground piece before it is placed: how far it shifts, and half its width.</summary>
public interface IGroundPiece : ITrackPiece
{
    Vector2 Offset { get; }

    float HalfWidth { get; }

    void Place(Vector3 position);
}

/// <summary>Makes the road's pieces in the world, or anywhere else a test likes.</summary>
public interface ITrackMaker
{
    IGroundPiece MakeGround();

    ITrackPiece Make(TrackThing thing, Vector3 position);
}
