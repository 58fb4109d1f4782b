namespace Moonvale.Platform;

/// <summary>Makes a new pose that says one thing more. Lengths are in units with y up, angles in degrees.</summary>
public static class PoseChaining
{
    extension<T>(T pose) where T : Pose
    {
        /// <summary>Turns a bone counter-clockwise from its rest angle.</summary>
        public T Turn(string bone, float degrees) => (T)pose.Set(bone, Aspect.Turn, degrees);

        /// <summary>Moves a bone from its joint, along its parent's axes.</summary>
        public T Move(string bone, float x = 0, float y = 0) => (T)pose.Set(bone, Aspect.X, x).Set(bone, Aspect.Y, y);

        public T Scale(string bone, float x, float y) =>
            (T)pose.Set(bone, Aspect.ScaleX, x).Set(bone, Aspect.ScaleY, y);

        public T Scale(string bone, float factor) => pose.Scale(bone, factor, factor);

        /// <summary>Scales a bone's height and keeps its area: below 1 squashes, above 1 stretches.</summary>
        public T Squash(string bone, float height) => pose.Scale(bone, 1 / height, height);

        public T Show(string slot, string? attachment) => (T)pose.Set(slot, Aspect.Attachment, 0, attachment);

        /// <summary>Shows the attachment that is named like its slot.</summary>
        public T Show(string slot) => pose.Show(slot, slot);

        public T Hide(string slot) => pose.Show(slot, null);

        public T Fade(string slot, float alpha) => (T)pose.Set(slot, Aspect.Alpha, alpha);

        /// <summary>Colours a slot and leaves its alpha to <c>Fade</c>.</summary>
        public T Tint(string slot, Color color) =>
            (T)pose.Set(slot, Aspect.Red, color.R).Set(slot, Aspect.Green, color.G).Set(slot, Aspect.Blue, color.B);

        /// <summary>Bends a limb so that its end stays at a point of the rig, whatever the body does.</summary>
        /// <param name="end">The hand or foot that was given to <see cref="RigBuilder.Limb"/>.</param>
        public T Reach(string end, float x, float y, bool bendOtherWay = false) => (T)pose
            .Set(end, Aspect.ReachX, x)
            .Set(end, Aspect.ReachY, y)
            .Set(end, Aspect.ReachWeight, bendOtherWay ? -1 : 1);

        /// <summary>Lets go of the point that a limb reaches for, so that its angles count again.</summary>
        public T Release(string end) => (T)pose.Set(end, Aspect.ReachWeight, 0);

        /// <summary>Both poses at once; where they differ, the other one holds.</summary>
        public T And(Pose other) => (T)pose.Overlaid(other);
    }
}
