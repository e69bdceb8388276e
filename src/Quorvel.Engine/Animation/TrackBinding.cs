/*
 * Carries a track's sampled value to its target object. The animator rebuilds its bindings on
 * entering a state, then calls Apply with the state's time for each pose. Components are looked up
 * in the constructor only, so one added to the target later is not driven until a state is entered
 * again.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Animation;

/// <summary>A track joined to the object and components it drives, found once when a state starts.</summary>
internal sealed class TrackBinding(AnimationTrack track, GameObject target)
{
    private readonly RectLayout? _layout = target.GetComponent<RectLayout>();
    private readonly CanvasGroup? _group = target.GetComponent<CanvasGroup>();
    private readonly Renderer[] _renderers = target.GetComponents<Renderer>().ToArray();

    public void Apply(float time)
    {
        var key = track.Sample(time);
        var v = key.Value;
        var t = target.Transform;
        switch (track.Property)
        {
            // The guarded case comes first, so an object with a RectLayout moves by its anchored
            // position; others move by local position and keep their Z.
            case AnimatedProperty.Position when _layout is not null:
                _layout.AnchoredPosition = new Vector2(v.X, v.Y);
                break;
            case AnimatedProperty.Position:
                t.LocalPosition = new Vector3(v.X, v.Y, t.LocalPosition.Z);
                break;
            case AnimatedProperty.Scale:
                t.LocalScale = new Vector2(v.X, v.Y);
                break;
            case AnimatedProperty.Rotation:
                t.LocalRotation = v.X;
                break;
            // A CanvasGroup takes the alpha itself, and the renderers' colours stay as they are.
            case AnimatedProperty.Alpha when _group is not null:
                _group.Alpha = v.X;
                break;
            case AnimatedProperty.Alpha:
                foreach (var r in _renderers)
                    r.Color = r.Color.WithAlpha(v.X);
                break;
            case AnimatedProperty.Color:
                foreach (var r in _renderers)
                    r.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case AnimatedProperty.Sprite:
                foreach (var r in _renderers)
                    SetSprite(r, key.Sprite);
                break;
            case AnimatedProperty.Active:
                // Half is the switching point: a linear blend from 0 to 1 over 1 s turns the
                // object on at 0.5 s.
                target.SetActive(v.X >= 0.5f);
                break;
        }
    }

    private static void SetSprite(Renderer r, string? sprite)
    {
        if (r is SpriteRenderer s)
            s.Sprite = sprite;
        else if (r is Image i)
            i.Sprite = sprite;
    }
}
