/*
 * Connects the road logic in RunnerTrack to the scene. Initialize builds the track with this
 * object as its maker, so the track decides what to lay and calls back into MakeGround and Make to
 * spawn it. After StartGame sets its flag, OnUpdate refreshes the difficulty zone, moves the
 * progress marker and lets the track recycle pieces behind the girl. Initialize has to run before
 * anything reads the level properties or saves a win, because they all go through the track.
 */
using System.Globalization;
using Vexaloom;

namespace MiniGames.Runner;

/// <summary>
/// Puts the ride's road into the scene: the ground pieces, obstacles, platforms and energy waves that its
/// <see cref="RunnerTrack"/> lays, the flags at the level's ends, the level's number and the progress marker.
/// </summary>
public sealed class LevelGenerator : MonoSingleton<LevelGenerator>, ITrackMaker
{
    public required TrackSettings settings;
    public required SceneObject startFlag;
    public required SceneObject finishFlag;
    public required Template groundTemplate;
    public required SceneObject groundParent;
    public required Template platformTemplate;
    public required Template bigPlatformTemplate;
    public required Template smallRoadObstacleTemplate;
    public required Template bigRoadObstacleTemplate;
    public required Template bonesWavePatternTemplate;
    public required SceneObject platformsParent;
    public required UiRect girlMarker;
    public required UiRect finishMarker;
    public required UiText levelText;

    // Made when the scene starts it, before anything reads it.
    private RunnerTrack track = null!;
    private float initialGirlMarkerPosX;
    private float targetGirlMarkerPosX;
    private bool m_gameStarted;

    /// <summary>Added to the positions compared with the landscapes' distances. Nothing moves it.</summary>
    public static float groundOffset { get; } = 0;

    public RunnerTrack Track => track;

    public int CurrentLevel => track.currentLevel;

    public LevelInfo CurrentLevelInfo => track.CurrentLevelInfo;

    public float StartingX => track.StartingX;

    public void Initialize()
    {
        // The distance is passed as a function, so the track reads the current value each time; it
        // is 0 while there is no MovementController.
        track = new RunnerTrack(settings, this, () => MovementController.instance?.DistanceTravelled ?? 0,
            Engine.Ports.Random);
        // Subscribed before track.Initialize, because that call already enters the first zone and
        // raises the event; subscribing later would miss that zone's speed.
        track.ZoneChanged += () => MovementController.instance?.UpdateSpeed(MovementController.SPEED_LERP_TIME);
        track.Initialize(PlayerDataManager.Instance.RunnerLevel);
        // Shows the place in the list, counted from 1, not the saved number. With 10 levels
        // looping from index 4, saved level 10 plays index 4 and shows 5.
        levelText.Text = (track.currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        initialGirlMarkerPosX = girlMarker.AnchoredPosition.X;
        targetGirlMarkerPosX = finishMarker.AnchoredPosition.X;
        startFlag.Position = new Vector3(track.StartingX, 0, 0);
        finishFlag.Position = new Vector3(track.EndX, 0, 0);
    }

    public void StartGame() => m_gameStarted = true;

    /// <summary>A win: the next level number is saved, also past the end of the list.</summary>
    public void SaveCurrentLevel() => PlayerDataManager.Instance.RunnerLevel = track.NextLevel();

    /// <summary>Picking a level by hand is not offered.</summary>
    public void PlaySpecificLevel(int level) { }

    /// <summary>
    /// Spawned without a position: the track first reads Offset and HalfWidth, then calls Place.
    /// </summary>
    IGroundPiece ITrackMaker.MakeGround() => new GroundPiece(World.Spawn(groundTemplate, groundParent));

    ITrackPiece ITrackMaker.Make(TrackThing thing, Vector3 position)
    {
        var template = thing switch
        {
            TrackThing.SmallRoadObstacle => smallRoadObstacleTemplate,
            TrackThing.BigRoadObstacle => bigRoadObstacleTemplate,
            TrackThing.SmallPlatform => platformTemplate,
            TrackThing.BigPlatform => bigPlatformTemplate,
            _ => bonesWavePatternTemplate,
        };
        return new Piece(World.Spawn(template, position, platformsParent));
    }

    protected override void OnUpdate()
    {
        if (!m_gameStarted || MovementController.instance is not { } girl)
        {
            return;
        }

        // Runs before Recycle, so a chunk laid in this frame uses the chances of the zone she is
        // in now.
        track.RecalculateModifiers();
        var x = girl.Owner.Position.X;
        // With a start of 100 and an end of 300, x = 150 gives 50 / 200 = 0.25, a quarter of the
        // marker's way. The share is not clamped, so past the end it exceeds 1.
        var share = MathF.Abs(x - track.StartingX) / (track.EndX - track.StartingX);
        var markerX = initialGirlMarkerPosX + share * (targetGirlMarkerPosX - initialGirlMarkerPosX);
        girlMarker.AnchoredPosition = girlMarker.AnchoredPosition with { X = markerX };
        track.Recycle(x);
    }

    private class Piece(SceneObject made) : ITrackPiece
    {
        public SceneObject Made => made;

        public bool Exists => made.Exists();

        public float X => made.Position.X;

        public void Destroy() => made.Destroy();
    }

    private sealed class GroundPiece(SceneObject made) : Piece(made), IGroundPiece
    {
        /// <summary>
        /// A GroundObstacle's offset wins over a Ground's; with neither, the piece is not shifted.
        /// </summary>
        public Vector2 Offset =>
            (Made.Find<GroundObstacle>()?.offset ?? Made.Find<Ground>()?.offset ?? Vector3.Zero).AsVector2();

        /// <summary>
        /// Without a sprite this is 0, and the piece then moves the road's edge on by its offset
        /// alone.
        /// </summary>
        public float HalfWidth => (Made.Find<SpriteRenderer>()?.Size.X ?? 0) / 2;

        public void Place(Vector3 position) => Made.Position = position;
    }
}
