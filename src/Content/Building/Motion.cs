namespace Quimbly.Content;

/// <summary>
/// Writes one animation as a chain of verbs. Verbs start together, at <see cref="Now"/>; <see cref="Then"/> and
/// <see cref="After"/> move it on. Parts are named as in <see cref="Figure.All"/>; distances are drawing pixels (y down) and
/// angles turn clockwise, as in the drawing. A motion converts to its name.
/// </summary>
internal class Motion
{
    public Motion(Rig rig, string name)
    {
        Rig = rig;
        rig.Skeleton.Data.Add(Animation = new Animation(name, 0));
    }

    public Rig Rig { get; }

    public Animation Animation { get; }

    public string Name => Animation.Name;

    public float Length => Animation.Duration;

    public float Now { get; set; }

    public static implicit operator string(Motion motion) => motion.Name;

    /// <summary>Makes the motion last at least <paramref name="seconds"/> past now, and returns that moment.</summary>
    public float Reach(float seconds)
    {
        Animation.Duration = MathF.Max(Length, Now + seconds);
        return Now + seconds;
    }

    /// <summary>How many beats fill a time most nearly; at least one.</summary>
    public static int Beats(float seconds, float beat) => Math.Max(1, (int)MathF.Round(seconds / beat));
}

/// <summary>What parts can do. The verbs are generic so that a chain keeps its kind of motion.</summary>
internal static class MotionVerbs
{
    extension<T>(T motion) where T : Motion
    {
        /// <summary>Goes on when everything so far is over, and <paramref name="pause"/> seconds more.</summary>
        public T Then(float pause = 0) => motion.At(motion.Length + pause);

        /// <summary>Goes on <paramref name="seconds"/> after the last verbs began.</summary>
        public T After(float seconds) => motion.At(motion.Now + seconds);

        public T At(float time)
        {
            motion.Now = time;
            motion.Reach(0);
            return motion;
        }

        /// <summary>Applies verbs to the parts one after another, <paramref name="gap"/> seconds apart.</summary>
        public T OneByOne(string parts, float gap, Action<T, string> verbs)
        {
            var start = motion.Now;
            foreach (var (index, part) in motion.Rig.Figure.All(parts).Index()) verbs(motion.At(start + index * gap), part.Name);
            return motion.At(start);
        }

        public T Cue(Action action)
        {
            motion.Animation.Cue(motion.Reach(0), action);
            return motion;
        }

        public T Sound(AudioClip clip) => motion.Cue(motion.Rig.Voice.Plays(clip));

        /// <summary>Throws a handful of bits from each part.</summary>
        public T Burst(string parts, Bits bits) => motion.Each(parts, (part, _) => motion.Cue(bits.From(part, motion.Rig.Figure.Root)));

        public T Show(string parts, bool shown = true) =>
            motion.Each(parts, (part, _) => motion.Animation.Show(part.Name, (motion.Reach(0), shown)));

        public T Hide(string parts) => motion.Show(parts, false);

        public T Move(string parts, float x, float y, float seconds, Ease ease = Ease.InOutSine) =>
            motion.Shift(parts, Art.Px(x, y), seconds, ease);

        /// <summary>As <c>Move</c>, by a distance in world units (y up).</summary>
        public T Shift(string parts, Vector2 distance, float seconds, Ease ease = Ease.InOutSine) =>
            motion.Each(parts, (part, pose) => motion.Slide(part, pose.Offset + InParentFrame(part, distance), seconds, ease));

        /// <summary>Moves the parts' pivots onto the pivot of <paramref name="place"/>, as the drawing has it.</summary>
        public T MoveTo(string parts, string place, float seconds, Ease ease = Ease.InOutSine) => motion.Each(parts, (part, _) =>
            motion.Slide(part, OffsetTo(part, motion.Rig.Figure[place].Transform.Position), seconds, ease));

        /// <summary>As <c>MoveTo</c>, in an arc that bows up by <paramref name="height"/>. A part's own name takes it home.</summary>
        public T JumpTo(string parts, string place, float height, float seconds) => motion.Each(parts, (part, pose) =>
        {
            const int steps = 12;
            var (from, to) = (pose.Offset, OffsetTo(part, motion.Rig.Figure[place].Transform.Position));
            for (var step = 1; step <= steps; step++)
            {
                var share = (float)step / steps;
                var point = Vector2.Lerp(from, to, share) + InParentFrame(part, Art.Px(0, -4 * height * share * (1 - share)));
                motion.Later(seconds * (step - 1) / steps, () => motion.Slide(part, point, seconds / steps, Ease.Linear));
            }
        });

        /// <summary>Carries the parts' pivots along a route marker, taking equal time from point to point.</summary>
        public T Follow(string parts, string route, float seconds) => motion.Each(parts, (part, _) =>
        {
            var points = motion.Rig.Figure[route].Route;
            var (start, step) = (motion.Now, seconds / points.Length);
            foreach (var point in points) motion.Slide(part, OffsetTo(part, point), step, Ease.Linear).After(step);
            motion.At(start);
        });

        public T Turn(string parts, float degrees, float seconds, Ease ease = Ease.InOutSine) => motion.Each(parts, (part, pose) =>
            motion.Animation.Turn(part.Name, ease, (motion.Now, pose.Angle), (motion.Reach(seconds), pose.Angle -= degrees)));

        /// <summary>Scales to shares of the width and the height in the drawing.</summary>
        public T Stretch(string parts, float x, float y, float seconds, Ease ease = Ease.InOutSine) => motion.Each(parts, (part, pose) =>
        {
            motion.Animation.Scale(part.Name, ease, (motion.Now, pose.Scale.X, pose.Scale.Y), (motion.Reach(seconds), x, y));
            pose.Scale = new Vector2(x, y);
        });

        public T Scale(string parts, float size, float seconds, Ease ease = Ease.InOutSine) =>
            motion.Stretch(parts, size, size, seconds, ease);

        public T Fade(string parts, float alpha, float seconds) => motion.Each(parts, (part, pose) =>
        {
            foreach (var sprite in part.Sprites)
                motion.Animation.Fade(motion.Rig.Slot(sprite), (motion.Now, pose.Alpha), (motion.Reach(seconds), alpha));
            pose.Alpha = alpha;
        });

        /// <summary>Multiplies the parts' colours by <c>0xRRGGBB</c>; white is the drawing's own.</summary>
        public T Tint(string parts, uint rgb, float seconds) => motion.Each(parts, (part, pose) =>
        {
            foreach (var sprite in part.Sprites)
                motion.Animation.Tint(motion.Rig.Slot(sprite), (motion.Now, pose.Tint), (motion.Reach(seconds), Color.Hex(rgb)));
            pose.Tint = Color.Hex(rgb);
        });

        public T FadeIn(string parts, float seconds = 0.4f) =>
            motion.Each(parts, (_, pose) => pose.Alpha = 0).Show(parts).Fade(parts, 1, seconds);

        public T FadeOut(string parts, float seconds = 0.4f) => motion.Fade(parts, 0, seconds).HideAfter(parts, seconds);

        /// <summary>Shows the parts, springing up from nothing at their pivots.</summary>
        public T PopIn(string parts, float seconds = 0.35f) =>
            motion.Each(parts, (_, pose) => pose.Scale = Vector2.Zero).Show(parts).Scale(parts, 1, seconds, Ease.OutBack);

        /// <summary>Shows the parts, stretching from their pivots along their own x: a strip, a stitch, a line of icing.</summary>
        public T Unroll(string parts, float seconds = 0.4f) =>
            motion.Each(parts, (_, pose) => pose.Scale = Vector2.UnitY).Show(parts).Scale(parts, 1, seconds);

        public T Shrink(string parts, float seconds = 0.35f) => motion.Scale(parts, 0, seconds, Ease.InBack).HideAfter(parts, seconds);

        /// <summary>The parts tumble to the floor, drifting <paramref name="x"/> pixels sideways, and are gone.</summary>
        public T Drop(string parts, float x = 60, float seconds = 0.7f) => motion.Each(parts, (part, _) =>
        {
            var fall = (part.Transform.Position.Y - Stage.At(0, 1500).Y) * Stage.PixelsPerUnit;
            motion.Move(part.Name, x, fall, seconds, Ease.InQuad).Turn(part.Name, x < 0 ? -70 : 70, seconds, Ease.InQuad)
                .Later(seconds - 0.15f, () => motion.FadeOut(part.Name, 0.15f));
        });

        /// <summary>The parts spin away by (x, y) and are gone.</summary>
        public T FlyOff(string parts, float x, float y, float seconds = 0.6f, float spin = 360) =>
            motion.Move(parts, x, y, seconds, Ease.InQuad).Turn(parts, x < 0 ? -spin : spin, seconds, Ease.Linear)
                .Later(seconds - 0.1f, () => motion.FadeOut(parts, 0.1f));

        /// <summary>Rocks to both sides <paramref name="times"/> times and ends as it began.</summary>
        public T Wobble(string parts, float degrees = 8, float seconds = 0.5f, int times = 2) => motion.Each(parts, (part, pose) =>
            motion.Animation.Turn(part.Name, [.. Swings(motion, seconds, times)
                .Select(key => (key.Time, pose.Angle - degrees * key.Side))]));

        /// <summary>Goes to and fro by (x, y) and ends as it began.</summary>
        public T Shiver(string parts, float x = 6, float y = 0, float seconds = 0.4f, int times = 4) => motion.Each(parts, (part, pose) =>
        {
            var reach = InParentFrame(part, Art.Px(x, y));
            motion.Animation.Move(part.Name, [.. Swings(motion, seconds, times)
                .Select(key => (key.Time, pose.Offset.X + reach.X * key.Side, pose.Offset.Y + reach.Y * key.Side))]);
        });

        /// <summary>Squashes and stretches like jelly and ends as it began.</summary>
        public T Squash(string parts, float amount = 0.12f, float seconds = 0.35f, int times = 1) => motion.Each(parts, (part, pose) =>
            motion.Animation.Scale(part.Name, [.. Swings(motion, seconds, times)
                .Select(key => (key.Time, pose.Scale.X * (1 + amount * key.Side), pose.Scale.Y * (1 - amount * key.Side)))]));

        public T Hop(string parts, float height = 40, float seconds = 0.4f) =>
            motion.Move(parts, 0, -height, seconds / 2, Ease.OutQuad)
                .Later(seconds / 2, () => motion.Move(parts, 0, height, seconds / 2, Ease.InQuad));

        /// <summary>Writes verbs that start <paramref name="seconds"/> from now, leaving now where it is.</summary>
        public T Later(float seconds, Action verbs)
        {
            var start = motion.Now;
            motion.After(seconds);
            verbs();
            return motion.At(start);
        }

        private T HideAfter(string parts, float seconds) => motion.Later(seconds, () => motion.Hide(parts));

        private T Each(string parts, Action<Part, Rig.Pose> key)
        {
            foreach (var part in motion.Rig.Figure.All(parts)) key(part, motion.Rig.Bone(part));
            return motion;
        }

        private T Slide(Part part, Vector2 to, float seconds, Ease ease)
        {
            var pose = motion.Rig.Bone(part);
            motion.Animation.Move(part.Name, ease, (motion.Now, pose.Offset.X, pose.Offset.Y), (motion.Reach(seconds), to.X, to.Y));
            pose.Offset = to;
            return motion;
        }
    }

    /// <summary>The offset from its drawn place that puts a part's pivot on a world point.</summary>
    private static Vector2 OffsetTo(Part part, Vector2 point) => InParentFrame(part, point - part.Transform.Position);

    private static Vector2 InParentFrame(Part part, Vector2 distance) =>
        part.Transform.Parent!.ToLocal(distance) - part.Transform.Parent.ToLocal(Vector2.Zero);

    /// <summary>The keys of a swing: rest, then one side and the other in turn, then rest.</summary>
    private static IEnumerable<(float Time, float Side)> Swings(Motion motion, float seconds, int times)
    {
        yield return (motion.Now, 0);
        for (var i = 0; i < times * 2; i++) yield return (motion.Now + seconds * (i + 0.5f) / (times * 2), i % 2 == 0 ? 1 : -1);
        yield return (motion.Reach(seconds), 0);
    }
}
