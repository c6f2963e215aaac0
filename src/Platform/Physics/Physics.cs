/*
 * Keeps the lists that colliders and bodies join when enabled and leave when disabled, and answers
 * queries by scanning them. The engine runs Step after the fixed updates of each fixed step, which
 * separates overlapping bodies and reports new contacts. Two sets of pairs, swapped each step,
 * tell a new contact from a lasting one.
 */
namespace FirstMonth.Platform;

/// <summary>Ray casts against colliders, and the contacts of 2D bodies.</summary>
public sealed class Physics
{
    HashSet<(Body2D, Body2D)> _touching = [];
    HashSet<(Body2D, Body2D)> _touchedBefore = [];

    internal Physics() => Step = ResolveContacts;

    internal List<Collider> Colliders { get; } = [];
    internal List<Body2D> Bodies { get; } = [];
    internal Action Step { get; }

    /// <summary>The nearest solid collider along the ray.</summary>
    public RaycastHit? Raycast(Ray ray, Layer layers = Layer.All)
    {
        RaycastHit? hit = null;
        var nearest = float.MaxValue;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || (collider.Layer & layers) == 0)
                continue;
            if (collider.Intersect(ray) is { } distance && distance < nearest)
                (nearest, hit) = (distance, new RaycastHit(collider, ray.At(distance)));
        }
        return hit;
    }

    /// <summary>The solid body under a point; of several, the one whose centre is nearest.</summary>
    public Body2D? OverlapPoint(Vector2 point) =>
        Bodies
            .Where(body => body.IsSolid && Vector2.Distance(body.Center, point) <= body.Radius)
            .MinBy(body => Vector2.Distance(body.Center, point));

    void ResolveContacts()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        // Indexed, because a Collided handler may disable a body and so change the list during the
        // loop.
        for (var i = 0; i < Bodies.Count; i++)
        for (var j = i + 1; j < Bodies.Count; j++)
        {
            var (a, b) = (Bodies[i], Bodies[j]);
            var apart = a.Center - b.Center;
            var overlap = a.Radius + b.Radius - apart.Length();
            if (!a.IsSolid || !b.IsSolid || overlap <= 0)
                continue;
            // Points from b to a. Coinciding centres have no direction, and normalising zero would
            // give NaN, so the x axis stands in.
            var normal = apart == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(apart);
            // Each body yields half: radii of 1 with centres 1.5 apart overlap by 0.5, so each
            // moves 0.25.
            a.Push(normal * overlap / 2);
            b.Push(-normal * overlap / 2);
            _touching.Add((a, b));
            if (_touchedBefore.Contains((a, b)))
                continue;
            a.Collide(b, normal);
            b.Collide(a, -normal);
        }
    }
}
