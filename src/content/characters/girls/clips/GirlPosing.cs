namespace Moonvale.Content;

/// <summary>The words that girls' poses are made of. She faces right; a positive angle leans her back.</summary>
/// <remarks>A hand's place is where it would be on the standing girl, so hands travel with her body.</remarks>
internal static class GirlPosing
{
    public const float AnkleHeight = 0.12f;

    private const float ShoulderX = 0.21f;
    private const float ShoulderY = 1.23f;
    private const float UpperArm = 0.24f;
    private const float ElbowToGrip = 0.29f;
    private const float ArmAtRest = 24;
    private const float ElbowAtRest = -8;
    private const float ElbowDropsAbove = 50;

    extension(Pose pose)
    {
        /// <summary>Takes all of her off the floor, over a shadow that shrinks.</summary>
        public Pose Lift(float y, float x = 0) => pose
            .Move(GirlBone.Figure, x, y)
            .Scale(GirlBone.Shadow, 1 / (1 + Math.Max(0, y) * 0.7f));

        public Pose Stretch(float height) => pose.Squash(GirlBone.Figure, height);

        /// <summary>Turns all of her about her middle.</summary>
        public Pose Roll(float degrees) => pose.Turn(GirlBone.Spin, degrees);

        public Pose Hips(float x, float y, float degrees = 0) =>
            pose.Move(GirlBone.Hips, x, y).Turn(GirlBone.Hips, degrees);

        public Pose Lean(float degrees) => pose.Turn(GirlBone.Body, degrees);

        /// <summary>Tilts her head, while long hair keeps hanging a little.</summary>
        public Pose Tilt(float degrees) => pose.Turn(GirlBone.Head, degrees).Turn(GirlBone.Hair, -0.3f * degrees);

        /// <summary>Slides her features as if she turned her head; 1 is as far as they go.</summary>
        public Pose Gaze(float x, float y = 0) => pose.Move(GirlBone.Face, x * 0.05f, y * 0.05f);

        /// <summary>Pulls her head in between her shoulders.</summary>
        public Pose Hunch(float depth) => pose.Move(GirlBone.Head, 0, -depth);

        /// <summary>Pricks up ears and pigtails, or lets them droop.</summary>
        public Pose Perk(float degrees) => pose
            .Turn(GirlBone.EarNear, -degrees).Turn(GirlBone.EarFar, degrees)
            .Turn(GirlBone.HairNear, -degrees).Turn(GirlBone.HairFar, degrees);

        public Pose Tail(float degrees) => pose.Turn(GirlBone.Tail, degrees);

        public Pose Cape(float degrees) => pose.Turn(GirlBone.Cape, degrees);

        /// <summary>Air under skirt and cape; 1 is a good gust.</summary>
        public Pose Billow(float amount) => pose
            .Scale(GirlBone.Skirt, 1 + amount * 0.16f, 1 - amount * 0.1f)
            .Scale(GirlBone.Cape, 1 + amount * 0.3f, 1 - amount * 0.22f);

        public Pose NoShadow() => pose.Fade(GirlSlot.Shadow, 0);

        /// <param name="tilt">The angle of what the hand holds; 0 keeps a cup upright.</param>
        public Pose Near(float x, float y, string hand = GirlHand.Relaxed, float tilt = 0) =>
            Arm(pose, "near", -1, new Vector2(-x, y), hand, tilt);

        /// <inheritdoc cref="Near"/>
        public Pose Far(float x, float y, string hand = GirlHand.Relaxed, float tilt = 0) =>
            Arm(pose, "far", 1, new Vector2(x, y), hand, tilt);

        /// <summary>Both hands, that far to either side.</summary>
        public Pose Hands(float x, float y, string hand = GirlHand.Relaxed) => pose.Near(-x, y, hand).Far(x, y, hand);

        /// <summary>Keeps a wrist on something that does not move with her.</summary>
        public Pose NearOn(float x, float y, string hand) =>
            pose.Reach(GirlBone.HandNear, x, y).Show(GirlSlot.HandNear, hand);

        /// <inheritdoc cref="NearOn"/>
        public Pose FarOn(float x, float y, string hand) =>
            pose.Reach(GirlBone.HandFar, x, y).Show(GirlSlot.HandFar, hand);

        /// <summary>For waves: swings whole arms, or forearms, counter-clockwise.</summary>
        public Pose Arms(float near, float far) => pose.Turn(GirlBone.ArmNear, near).Turn(GirlBone.ArmFar, far);

        /// <inheritdoc cref="Arms"/>
        public Pose Elbows(float near, float far) =>
            pose.Turn(GirlBone.ForearmNear, near).Turn(GirlBone.ForearmFar, far);

        /// <summary>Plants both feet, whatever her hips do.</summary>
        public Pose Feet(float near, float far) => pose.NearFoot(near).FarFoot(far);

        public Pose NearFoot(float x, float lift = 0, float toe = 0) =>
            pose.Reach(GirlBone.FootNear, x, AnkleHeight + lift).Turn(GirlBone.FootNear, toe);

        public Pose FarFoot(float x, float lift = 0, float toe = 0) =>
            pose.Reach(GirlBone.FootFar, x, AnkleHeight + lift).Turn(GirlBone.FootFar, toe);

        /// <summary>A leg that is off the floor: how far it swings forward, and how far the knee bends.</summary>
        public Pose NearLeg(float swing, float knee, float toe = -20) => Leg(pose, "near", swing, knee, toe);

        /// <inheritdoc cref="NearLeg"/>
        public Pose FarLeg(float swing, float knee, float toe = -20) => Leg(pose, "far", swing, knee, toe);

        /// <summary>For waves: swings thighs, or shins, forward.</summary>
        public Pose Thighs(float near, float far) => pose.Turn(GirlBone.ThighNear, near).Turn(GirlBone.ThighFar, far);

        /// <inheritdoc cref="Thighs"/>
        public Pose Shins(float near, float far) => pose.Turn(GirlBone.ShinNear, near).Turn(GirlBone.ShinFar, far);

        /// <summary>Holds the food bone between both hands, at a height in front of her.</summary>
        public Pose Holding(float y, float size = 1) => pose
            .Move(GirlBone.Food, -0.07f, y - 1.08f).Scale(GirlBone.Food, size)
            .Near(-0.1f, y - 0.12f).Far(0.14f, y - 0.12f);

        public Pose Eyes(string eyes) => pose.Show(GirlSlot.Eyes, eyes);

        public Pose Mouth(string mouth) => pose.Show(GirlSlot.Mouth, mouth);
    }

    extension(ClipBuilder clip)
    {
        public ClipBuilder Breaths(float times, float depth = 1) => clip.Pulse(
            Poses.Scale(GirlBone.Body, 1 + 0.008f * depth, 1 + 0.022f * depth).Arms(-3 * depth, 3 * depth), times);

        public ClipBuilder Wag(float times, float degrees = 8) => clip.Swing(GirlBone.Tail, degrees, times);

        public ClipBuilder Blink(float time, string then = GirlEyes.Open) => clip
            .Show(time, GirlSlot.Eyes, GirlEyes.Half)
            .Show(time + 0.04f, GirlSlot.Eyes, GirlEyes.Closed)
            .Show(time + 0.11f, GirlSlot.Eyes, GirlEyes.Half)
            .Show(time + 0.16f, GirlSlot.Eyes, then);

        public ClipBuilder Chew(float from, float to) => clip
            .Flicker(GirlSlot.Mouth, [GirlMouth.Chew, GirlMouth.Mm], every: 0.11f, from, to)
            .Pulse(Poses.Rest.Hunch(0.025f).Gaze(0, -0.3f), MathF.Round((to - from) / 0.22f), from, to);

        /// <summary>Her heavy head and her forearms come a moment after the rest.</summary>
        public ClipBuilder Loose(float seconds = 0.05f) =>
            clip.Lag(seconds, GirlBone.Head).Lag(seconds, GirlBone.ForearmNear).Lag(seconds, GirlBone.ForearmFar);
    }

    private static Pose Leg(Pose pose, string side, float swing, float knee, float toe) => pose
        .Release($"foot {side}").Turn($"thigh {side}", swing).Turn($"shin {side}", -knee).Turn($"foot {side}", toe);

    // Angles here count away from her body, starting from straight down.
    private static Pose Arm(Pose pose, string side, int outward, Vector2 grip, string hand, float tilt)
    {
        var toGrip = grip - new Vector2(ShoulderX, ShoulderY);
        var heading = MathF.Atan2(toGrip.X, -toGrip.Y) * Maths.ToDegrees;
        var fold = heading > ElbowDropsAbove ? 1 : -1;
        var upper = heading - fold * Maths.Corner(UpperArm, toGrip.Length(), ElbowToGrip);
        var elbow = fold * (180 - Maths.Corner(UpperArm, ElbowToGrip, toGrip.Length()));
        return pose
            .Release($"hand {side}")
            .Turn($"arm {side}", outward * (upper - ArmAtRest))
            .Turn($"forearm {side}", outward * (elbow - ElbowAtRest))
            .Turn($"grip {side}", tilt - outward * (upper + elbow))
            .Show($"hand {side}", hand);
    }
}
