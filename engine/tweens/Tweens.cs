namespace Gildmoor.Engine;

/// <summary>Starts tweens on a node, or on a component's node. Each reads its starting value when its turn comes.</summary>
public static class Tweens
{
    extension(IScenePart part)
    {
        public ValueTween TweenPosition(Vector2 to, float seconds) =>
            part.Node.Towards(to, seconds, node => node.Position, (node, value) => node.Position = value);

        public ValueTween TweenScale(float to, float seconds) => part.TweenScale(new Vector2(to), seconds);

        public ValueTween TweenScale(Vector2 to, float seconds) =>
            part.Node.Towards(to, seconds, node => node.Scale, (node, value) => node.Scale = value);

        /// <summary>Turns through every degree on the way, so 720 is two full turns.</summary>
        public ValueTween TweenRotation(float degrees, float seconds) =>
            part.Node.Towards(degrees, seconds, node => node.Rotation, (node, value) => node.Rotation = value);

        public ValueTween TweenOpacity(float to, float seconds) =>
            part.Node.Towards(to, seconds, node => node.Opacity, (node, value) => node.Opacity = value);

        public ValueTween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(part.Node, seconds, () => amount => apply(float.Lerp(from, to, amount)));

        /// <summary>One arc to a place on the stage, at an even pace unless eased.</summary>
        public ValueTween TweenJump(Vector2 worldTarget, float height, float seconds) => new ValueTween(part.Node, seconds, () =>
        {
            var from = part.Node.WorldPosition;
            return t => part.Node.WorldPosition = Vector2.Lerp(from, worldTarget, t) + new Vector2(0, 4 * height * t * (1 - t));
        }).Eased(Ease.Linear);

        /// <summary>Swells by <paramref name="amount"/> and springs back.</summary>
        /// <param name="swings">How many times it swings out or in.</param>
        /// <param name="elasticity">How far it swings below its own scale, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int swings = 3, float elasticity = 0.5f) =>
            new Wobble(part.Node, seconds, Wobble.Property.Scale, t =>
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
                return new Vector2(amount * swing * (swing < 0 ? elasticity : 1));
            });

        /// <summary>Trembles by up to <paramref name="strength"/> pixels, fading out.</summary>
        public Tween Shake(float strength, float seconds, int swingsPerSecond = 20)
        {
            var heading = Stage.Current.Random.NextSingle() * MathF.Tau;
            return new Wobble(part.Node, seconds, Wobble.Property.Position, t =>
            {
                var swings = t * seconds * swingsPerSecond;
                var (sin, cos) = float.SinCos(heading + MathF.Floor(swings));
                return new Vector2(cos, sin) * (strength * MathF.Sin(swings * MathF.PI) * (1 - t));
            });
        }

        public Tween CallAfter(float seconds, Action callback) => part.TweenValue(0, 1, seconds, _ => { }).OnComplete(callback);

        public Sequence Sequence() => new(part.Node);

        /// <summary>Kills the node's own tweens and sequences. A step of a sequence belongs to that sequence.</summary>
        public void KillTweens() => Stage.Current.Service<TweenRunner>().Kill(part.Node);
    }

    public static ValueTween TweenColor(this Graphic graphic, Color to, float seconds) => new(graphic.Node, seconds, () =>
    {
        var from = graphic.Color;
        return amount => graphic.Color = Color.Lerp(from, to, amount);
    });

    private static ValueTween Towards(
        this Node node, Vector2 to, float seconds, Func<Node, Vector2> get, Action<Node, Vector2> set) =>
        new(node, seconds, () =>
        {
            var from = get(node);
            return amount => set(node, Vector2.Lerp(from, to, amount));
        });

    private static ValueTween Towards(this Node node, float to, float seconds, Func<Node, float> get, Action<Node, float> set) =>
        node.Towards(new Vector2(to), seconds, _ => new Vector2(get(node)), (_, value) => set(node, value.X));
}
