/*
 * Starts tweens on a node and stops them by property; constructing a tween is what starts it, and
 * its constructor calls KillTween to displace its predecessor.
 */
namespace Wallwarden.Engine.Tweening;

public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenAlpha(float to, float seconds) => node.Tween(TweenProperty.Alpha, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.Tween(TweenProperty.Scale, to, seconds);

        public Tween TweenRotation(float to, float seconds) => node.Tween(TweenProperty.Rotation, to, seconds);

        public Tween TweenPosition(Vector2 to, float seconds) => new(node, TweenProperty.Position, to, seconds);

        public Tween TweenSize(Vector2 to, float seconds) => new(node, TweenProperty.Size, to, seconds);

        // The number fills both axes: Scale uses both, while Alpha and Rotation read only X.
        public Tween Tween(TweenProperty property, float to, float seconds) => new(node, property, new Vector2(to), seconds);

        public void KillTween(TweenProperty property)
        {
            // While the node has no list, the count is null and the comparison false.
            for (var i = 0; i < node.Tweens?.Count; i++)
            {
                if (node.Tweens[i].Property == property)
                {
                    node.Tweens[i].Kill();
                    // One match is enough, since a new tween kills its predecessor before joining
                    // the list.
                    return;
                }
            }
        }
    }
}
