namespace Moonvale.Content;

/// <summary>The ping pong table, with the girl's place on its left and the robot on its right.</summary>
public static class PingPongTemplate
{
    // Between the table and her: the ball is drawn with the table, and leaves from behind the robot's barrel.
    private const float RobotDepth = -0.03f;

    public static SceneObject Make(ToyBuilder b)
    {
        var table = b.Skeleton(PingPongTableRig.Data);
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
