/*
 * Builds property tweens for nodes, images and graphics. Most methods hand a getter and a setter
 * to one of the To helpers, which interpolate from the value found at the start; paths, punches,
 * shakes and colours build their own step function. All of them end in Begin, which ties the tween
 * to the node's lifetime. Calling a method registers the tween to play by itself, unless it is
 * then put into a Sequence.
 */
namespace Linkfall.Engine;

/// <summary>Something with an opacity: a graphic or a canvas group.</summary>
public interface IFadable : IHasNode
{
    float Alpha { get; set; }
}

/// <summary>The tweens of nodes and graphics. Each belongs to the node that it animates and ends with it.</summary>
public static class Tweens
{
    extension(IHasNode target)
    {
        /// <summary>Kills every tween and sequence that the node owns, except members of other nodes' sequences.</summary>
        public void KillTweens(bool complete = false) => Host.Local<TweenRunner>().Kill(target.Node.Lifetime, complete);

        /// <summary>Moves to a world position.</summary>
        public PropertyTween MoveTo(Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
            target.To(node => node.WorldPosition, (node, value) => node.WorldPosition = value, to, duration, ease);

        // Each step reads the current position and replaces only Y, so a tween of X can run at the
        // same time.
        public PropertyTween MoveYTo(float to, float duration, Ease ease = Ease.OutQuad) => target.To(
            node => node.WorldPosition.Y, (node, y) => node.WorldPosition = node.WorldPosition with { Y = y }, to, duration, ease);

        public PropertyTween LocalMoveTo(Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
            target.To(node => node.LocalPosition, (node, value) => node.LocalPosition = value, to, duration, ease);

        // Y is read afresh at each step, not remembered from the start. Together with LocalMoveYTo
        // this makes a diagonal move whose two axes can have their own durations and easings.
        public PropertyTween LocalMoveXTo(float to, float duration, Ease ease = Ease.OutQuad) => target.To(
            node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x }, to, duration, ease);

        public PropertyTween LocalMoveYTo(float to, float duration, Ease ease = Ease.OutQuad) => target.To(
            node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration, ease);

        /// <summary>Moves to an anchored position.</summary>
        public PropertyTween SlideTo(Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
            target.To(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, to, duration, ease);

        // Replaces only X of the current anchored position, so it combines with SlideYTo but
        // competes with SlideTo, which writes both axes.
        public PropertyTween SlideXTo(float to, float duration, Ease ease = Ease.OutQuad) => target.To(
            node => node.AnchoredPosition.X, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, duration, ease);

        public PropertyTween SlideYTo(float to, float duration, Ease ease = Ease.OutQuad) => target.To(
            node => node.AnchoredPosition.Y, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, duration, ease);

        // Gives both axes the same target; they still start from their own values, so an uneven
        // scale evens out along the way.
        public PropertyTween ScaleTo(float to, float duration, Ease ease = Ease.OutQuad) => target.ScaleTo(new Vector2(to), duration, ease);

        public PropertyTween ScaleTo(Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
            target.To(node => node.Scale, (node, value) => node.Scale = value, to, duration, ease);

        /// <summary>Turns to an angle the long way if need be: from 0 to −720 is two turns clockwise.</summary>
        public PropertyTween RotateTo(float degrees, float duration, Ease ease = Ease.OutQuad) =>
            target.To(node => node.Rotation, (node, value) => node.Rotation = value, degrees, duration, ease);

        // Interpolates the bare number and does not look for the shorter way: from 10 to 350 it
        // passes through 180.
        public PropertyTween YawTo(float degrees, float duration, Ease ease = Ease.OutQuad) =>
            target.To(node => node.Yaw, (node, value) => node.Yaw = value, degrees, duration, ease);

        /// <summary>Moves through world points at an even speed, starting from where the node stands.</summary>
        public PropertyTween MoveAlong(IReadOnlyList<Vector2> points, float duration, Ease ease = Ease.OutQuad) =>
            target.Begin(duration, ease, node =>
            {
                // The path is put together when the tween starts, so it begins where earlier
                // members of a sequence left the node. The points are copied into it then, and
                // later changes to the list have no effect.
                Vector2[] path = [node.WorldPosition, .. points];
                // Writes a world position at every step, so the path stays fixed in the world even
                // if the parent moves.
                return amount => node.WorldPosition = Waypoints.AlongPath(path, amount);
            });

        /// <summary>The same through points of the parent's space.</summary>
        public PropertyTween LocalMoveAlong(IReadOnlyList<Vector2> points, float duration, Ease ease = Ease.OutQuad) =>
            target.Begin(duration, ease, node =>
            {
                Vector2[] path = [node.LocalPosition, .. points];
                // Writes a local position, so a moving parent carries the whole path along.
                return amount => node.LocalPosition = Waypoints.AlongPath(path, amount);
            });

        /// <summary>Knocks the node aside and lets it swing back. With an elasticity of 0 it never swings past its place.</summary>
        public PropertyTween PunchPosition(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Begin(duration, Ease.Linear, node =>
            {
                // The rest position is taken at the start and every step writes rest plus offset.
                // A second tween of the local position would therefore be overwritten, and a punch
                // begun during another takes the displaced position as its rest.
                var (rest, swings) = (node.LocalPosition, Waypoints.Punch(duration, vibrato, elasticity));
                return amount => node.LocalPosition = rest + punch * Waypoints.Through(swings, amount);
            });

        // The punch is added to the scale, not multiplied: at scale 1, a punch of 0.2 with a full
        // swing of 1 shows 1.2. Easing is linear because the swings carry their own timing.
        public PropertyTween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Begin(duration, Ease.Linear, node =>
            {
                var (rest, swings) = (node.Scale, Waypoints.Punch(duration, vibrato, elasticity));
                return amount => node.Scale = rest + punch * Waypoints.Through(swings, amount);
            });

        /// <summary>Rattles the node by up to that many degrees, fading out. Randomness runs from 0 to 180.</summary>
        public PropertyTween ShakeRotation(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            target.Begin(duration, Ease.Linear, node =>
            {
                // The swings are made when the tween starts and kept in the closure, so further
                // loops of the same tween repeat the same rattle.
                var (rest, swings) = (node.Rotation, Waypoints.Shake(duration, vibrato, randomness));
                return amount => node.Rotation = rest + strength * Waypoints.Through(swings, amount);
            });

        // The inner function runs when the tween starts, not when it is made. That is what lets a
        // sequence member read the value its predecessors left, while the lifetime is taken from
        // the node at once.
        private PropertyTween Begin(float duration, Ease ease, Func<Node, Action<float>> begin) =>
            new PropertyTween(target.Node.Lifetime, duration, () => begin(target.Node)).SetEase(ease);

        // The amount may leave the range 0 to 1 with easings such as OutBack, and float.Lerp does
        // not clamp: from 0 to 100, an amount of 1.1 sets 110. Setters must cope with values
        // beyond the target.
        private PropertyTween To(Func<Node, float> get, Action<Node, float> set, float to, float duration, Ease ease) =>
            target.Begin(duration, ease, node =>
            {
                var from = get(node);
                return amount => set(node, float.Lerp(from, to, amount));
            });

        // The same for both axes at once: one eased amount drives X and Y, so the node's value
        // travels on a straight line.
        private PropertyTween To(Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 to, float duration, Ease ease) =>
            target.Begin(duration, ease, node =>
            {
                var from = get(node);
                return amount => set(node, Vector2.Lerp(from, to, amount));
            });
    }

    /// <summary>
    /// The opacity belongs to the target, so the node passed to the getter and setter is ignored;
    /// it only supplies the lifetime.
    /// </summary>
    public static PropertyTween FadeTo(this IFadable target, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        target.To(_ => target.Alpha, (_, value) => target.Alpha = value, alpha, duration, ease);

    public static PropertyTween FillTo(this Image image, float amount, float duration, Ease ease = Ease.OutQuad) =>
        image.To(_ => image.FillAmount, (_, value) => image.FillAmount = value, amount, duration, ease);

    /// <summary>
    /// Goes to Begin directly, as the To helpers handle only numbers and vectors. The interpolation
    /// covers the whole colour, so it competes with other tweens that write this graphic's colour.
    /// </summary>
    public static PropertyTween ColorTo(this Graphic graphic, Color to, float duration, Ease ease = Ease.OutQuad) =>
        graphic.Begin(duration, ease, _ =>
        {
            var from = graphic.Color;
            return amount => graphic.Color = Color.Lerp(from, to, amount);
        });
}
