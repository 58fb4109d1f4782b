using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>An empty room with a camera, a canvas, sound and touch routing, whose hub never runs.</summary>
public abstract class BareRoomTest : UiTest
{
    protected BareRoomTest()
    {
        World.Spawn(SoundTemplates.SoundPlayer);
        Eye = World.Create("Camera").At(z: -10).Add(new Camera());
        Mover = Eye.Owner.Add(new CameraMovement { cameraToMove = Eye });
        Router = Eye.Owner.Add(new InputManager { gameCamera = Eye, camMov = Mover, uiRaycasters = [Canvas] });
        // The hub never runs, so what only its own callbacks and the room's features use is left out.
        RoomBase.instance = new SceneObject("Room").Add(new RoomBase
        {
            gameCamera = Eye,
            camMovement = Mover,
            Walls = new RoomWalls
            {
                Left = World.Create("Left wall").At(-20),
                Right = World.Create("Right wall").At(20),
                GroundMask = 0,
            },
            hoverFeedbackController = Eye.Owner.Add(new HoverFeedbackController { animationCurves = [Curves.Hover] }),
            gameParent = World.Create("Game"),
            StarFXPrefab = Bursts.Stars,
            PoofFXPrefab = Bursts.Poof,
            uiManager = null!,
            popupsManager = null!,
            girlsManager = null!,
            ClothSkinsController = null!,
            itemsDisplay = null!,
            giftsManager = null!,
            shopController = null!,
            gamesManager = null!,
        });
        SetExtent(20, 20);
    }

    protected Camera Eye { get; }

    protected CameraMovement Mover { get; }

    protected InputManager Router { get; }

    protected float CameraX => Eye.Owner.Position.X;

    protected static void SetExtent(float left, float right)
    {
        typeof(RoomBase).GetProperty(nameof(RoomBase.RoomWidthLeft))!.SetValue(RoomBase.instance, left);
        typeof(RoomBase).GetProperty(nameof(RoomBase.RoomWidthRight))!.SetValue(RoomBase.instance, right);
    }

    /// <summary>The screen point that now shows a point of the world.</summary>
    protected Vector2 Over(float x, float y = 0) => Eye.WorldToScreen(new Vector3(x, y, 0)).XY();

    protected void Tap(UiElement element) => Tap(element.Rect.ScreenArea.Center);

    /// <summary>Something that a test says is being dragged.</summary>
    protected sealed class Carried : IDraggingObject
    {
        public bool IsAnimal { get; set; }

        public SceneObject ObjTransform { get; set; } = World.Create("Carried");

        public void OnDragEnd(bool checkIfShouldEquip) => InputManager.instance.OnAnimalDragEnd();
    }
}
