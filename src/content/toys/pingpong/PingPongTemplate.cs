namespace Moonvale.Content;

/// <summary>The ping pong table, with the girl's place on its left and the robot on its right.</summary>
public static class PingPongTemplate
{
    // The table sorts as deep as the feet of its front legs, not its back, so that a girl who stands behind it is
    // hidden by it as a solid table hides her, rather than drawn over it as if it were not there. Its mat lies on
    // the floor at the back, under the feet of whoever stands on it.
    private const float TableDepth = -0.7f;

    // Between the table and her: the ball is drawn with the table, and leaves from behind the robot's barrel.
    private const float RobotDepth = TableDepth - 0.03f;

    // The player's feet: in front of the table, which her bat reaches over.
    private const float PlayerDepth = TableDepth - 0.1f;

    public static SceneObject Make(ToyBuilder b)
    {
        b.Root.Piece(PingPongTableRig.File, PingPongTableRig.Mat);
        var table = b.Skeleton(PingPongTableRig.Data);
        table.Owner.LocalPosition = table.Owner.LocalPosition.WithZ(TableDepth);
        var robot = b.Root.Child("Robot", PingPongShot.RobotX, z: RobotDepth);
        var pingPong = new PingPong
        {
            jumpHeight = 1.4f,
            toyDirection = Direction.Right,
            shouldDisableCollideableWhileInUse = false,
            skeletonAnimation = table,
            defaultAnimationsCount = PingPongShot.PerList,
            intenseAnimationsCount = PingPongShot.PerList,
            robot = robot.Add(new Robot
            {
                AnimationsData = RobotRig.Animations,
                SkeletonAnimation = robot.AddSkeleton(RobotRig.Data),
                Rigidbody = robot.Add(new Body()),
            }),
            gameplayController = b.Root.Add(new PingPongGameplay()),
            soundsController = b.Root.Add(Sounds()),
            girlAnimator = b.Root.Add(new PingPongGirlAnimator { mixDuration = 0.15f }),
            robotAnimator = b.Root.Add(new PingPongRobotAnimator()),
            tableAnimator = b.Root.Add(new PingPongTableAnimator
            {
                mixDuration = 0,
                skeletonAnimation = table,
                idleAnimation = PingPongTableRig.Idle,
                ballShootLower = PingPongTableRig.Lower,
                ballShootLowerIntense = PingPongTableRig.LowerIntense,
                ballShootUpper = PingPongTableRig.Upper,
                ballShootUpperIntense = PingPongTableRig.UpperIntense,
            }),
        };
        b.Toy(pingPong, snap: new(PingPongShot.GirlX, 0), touch: ToyBuilder.Area(8, 3.9f, bottom: -0.4f), swell: 0.05f);
        var snap = pingPong.toySnapPosition;
        snap.LocalPosition = snap.LocalPosition.WithZ(PlayerDepth);
        return b.Build();
    }

    private static PingPongSounds Sounds() => new()
    {
        ballHitTableSounds = RallySounds.TableHits,
        ballHitShieldSound = RallySounds.ShieldHit,
        ballHitShieldIntenseSound = RallySounds.IntenseShieldHit,
        girlIntenseSounds = RallySounds.Shouts,
        girlHappySound = RallySounds.GirlWins,
        girlSadSound = RallySounds.GirlLoses,
        robotServoSound = RallySounds.Servo,
        robotOpenBallEntranceSound = RallySounds.HatchOpens,
        robotCloseBallEntranceSound = RallySounds.HatchCloses,
        robotHappySound = RallySounds.RobotWins,
        robotSadSound = RallySounds.RobotLoses,
        robotSkeletonDataAsset = RobotRig.Data,
        ballShootEventName = RobotRig.BallShoot,
        ballHitTableEventName = RobotRig.BallHitTable,
        ballEntranceOpenAnimationName = RobotRig.Animations.BallEntranceOpen.RefAni.Name,
        ballEntranceCloseAnimationName = RobotRig.Animations.BallEntranceClose.RefAni.Name,
        robotSadAnimationName = RobotRig.Animations.Sad.RefAni.Name,
        robotHappyAnimationName = RobotRig.Animations.Happy.RefAni.Name,
    };
}
