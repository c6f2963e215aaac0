namespace FirstMonth.Platform;

/// <summary>
/// Finds text that a player sees but cannot read whole, because something drawn after it lies across its letters; and
/// the same of a sign (<see cref="Widget.IsSign"/>) and of a thing of the world that must stay in sight
/// (<see cref="InSight"/>). Text that is wholly hidden, along with what it is part of, is not on show at all and is no
/// fault; nor is what lies under a layer over the whole screen, such as the dark behind a dialog. A tooltip may lie
/// over things, but not over what it explains, nor across the edge of a panel that is larger than itself.
/// </summary>
public static class Covering
{
    const float Tolerance = 3;
    const float Solid = 0.3f;
    const float Legible = 0.5f;

    /// <summary>Lines smaller than this on the screen are not there to be read, such as a CV seen from a chair.</summary>
    const float SmallestLetters = 8;

    /// <summary>How much of a line's height its letters fill, from their foot to the top of a capital.</summary>
    const float LetterShare = 0.55f;

    /// <summary>What lies over what. A widget that hides what it must leave in sight is both.</summary>
    public readonly record struct Fault(Node Under, Widget Over, string Where)
    {
        public override string ToString() =>
            Under switch
            {
                Label label => $"\"{label.Text}\" under {Where}",
                _ when Under == Over => $"{Where} over what it leaves in sight",
                Widget { MayCover: true } or Widget { Parent: Widget { MayCover: true } } => $"{Where} on an edge",
                _ => $"{Under.Name} under {Where}",
            };
    }

    public static List<Fault> Find(Engine engine)
    {
        engine.Canvases.LayOut();
        var drawn = Draw(engine);
        var faults = new List<Fault>();
        for (var i = 0; i < drawn.Count; i++)
            if (drawn[i].Letters is { Count: > 0 } && FirstOver(drawn, i) is { } over)
                faults.Add(new(drawn[i].Path[^1], over[^1], Describe(over)));
        foreach (var widget in engine.Scenes.Root.FindAll<Widget>())
            if (widget is { IsLive: true, LeavesInSight: { } sight, TotalAlpha: > Solid } && sight() is { } face)
                if (widget.ScreenRect.Grown(-Tolerance).Overlaps(face))
                    faults.Add(new(widget, widget, Describe([widget])));
        foreach (var thing in engine.Scenes.Root.FindAll<InSight>())
            if (thing.OnScreen() is { } seen && FirstOver(drawn, seen.Grown(-Tolerance)) is { } over)
                faults.Add(new(thing.Node, over[^1], Describe(over)));
        for (var i = 0; i < drawn.Count; i++)
            if (drawn[i].IsTip && EdgeUnder(drawn, i) is { } panel)
                faults.Add(new(drawn[i].Path[^1], panel[^1], Describe(panel)));
        return faults;
    }

    /// <summary>The named widgets down to the one that covers, for finding it.</summary>
    static string Describe(Widget[] path) =>
        string.Join(" / ", path.Where(widget => widget.Name.Length > 0).TakeLast(3).Select(widget => widget.Name))
        + $" ({path[^1].GetType().Name})";

    /// <summary>What first lies over a thing of the world: anything on a screen's canvas, unless a layer hides it.</summary>
    static Widget[]? FirstOver(List<Drawn> drawn, Rect seen)
    {
        var overs = drawn.Where(over =>
            !over.IsInWorld && !over.Path.Any(widget => widget.MayCover || widget.IsCarried)
        );
        if (overs.Any(over => over.IsLayer && !over.HasHole))
            return null;
        return overs.FirstOrDefault(over => !over.IsLayer && over.Solids().Any(seen.Overlaps))?.Path;
    }

    /// <summary>A panel under a tooltip that it lies partly over, with some of it outside: it sits on its edge.</summary>
    static Widget[]? EdgeUnder(List<Drawn> drawn, int index)
    {
        var tip = drawn[index].Box.Grown(-Tolerance);
        return drawn
            .Take(index)
            .Where(panel =>
                panel is { IsPanel: true, IsLayer: false, IsInWorld: false } && !panel.Path.Any(w => w.MayCover)
            )
            .Where(panel => panel.Box.Width >= tip.Width && panel.Box.Height >= tip.Height)
            .LastOrDefault(panel => panel.Box.Overlaps(tip) && !panel.Box.Contains(tip))
            ?.Path;
    }

    static List<Drawn> Draw(Engine engine)
    {
        var drawn = new List<Drawn>();
        var painter = new Painter();
        for (var i = 0; i < engine.Canvases.Count; i++)
        {
            var canvas = engine.Canvases[i];
            painter.Recorded = (quad, path) => drawn.Add(new(quad, canvas, [.. path]));
            painter.Paint(canvas);
        }
        return drawn;
    }

    /// <summary>The first thing drawn after a text that hides some of its letters, unless a layer sets it aside.</summary>
    static Widget[]? FirstOver(List<Drawn> drawn, int index)
    {
        var text = drawn[index];
        var letters = text.Letters!;
        var later = drawn
            .Skip(index + 1)
            .Where(over => !over.Path.Any(widget => widget.MayCover || widget.IsCarried))
            .ToList();
        if (later.Any(over => over.IsLayer && !over.HasHole))
            return null;
        var overs = later
            .Where(over => !over.IsLayer && !text.Path.Contains(over.Path[^1]))
            .Where(over => over.Solids().Any(solid => letters.Any(solid.Overlaps)))
            .ToList();
        return overs.Count == 0 || overs.Any(over => IsBehind(drawn, text, over)) ? null : overs[0].Path;
    }

    /// <summary>
    /// Whether what the text belongs to lies wholly under the other thing, as the home screen of a phone does under an
    /// app: then it is not on show at all. What it belongs to is the branch of its tree that the other is not on.
    /// </summary>
    static bool IsBehind(List<Drawn> drawn, Drawn text, Drawn over)
    {
        var shared = 0;
        while (shared < text.Path.Length - 1 && shared < over.Path.Length && text.Path[shared] == over.Path[shared])
            shared++;
        var branch = text.Path[shared];
        var extent = drawn
            .Where(each => each.Box is { Width: > 0, Height: > 0 } && each.Path.Contains(branch))
            .Select(each => each.Box)
            .DefaultIfEmpty(text.Box)
            .Aggregate(Rect.Union);
        return over.Solids().Any(solid => solid.Contains(extent.Grown(-Tolerance)));
    }

    sealed class Drawn
    {
        readonly Quad _quad;
        readonly Canvas _canvas;

        public Drawn(Quad quad, Canvas canvas, Widget[] path)
        {
            (_quad, _canvas, Path) = (quad, canvas, path);
            Box = Clip(OnScreen(quad.Rect));
            if (quad.Picture is TextBlock block && canvas is not SurfaceCanvas { IsScenery: true })
                Letters = [.. LettersOf(block).Where(line => line is { Width: > 0, Height: > 0 })];
            else if (quad.Picture is not null && IsLegible && path.Any(widget => widget.IsSign))
                Letters = [Box.Grown(-Tolerance)];
        }

        /// <summary>On a canvas in the world, where what lies in front of it is a matter of depth.</summary>
        public bool IsInWorld => _canvas is SurfaceCanvas;

        /// <summary>A plain box of colour, such as a card or the ground of a tooltip.</summary>
        public bool IsPanel =>
            _quad.Picture is null && _quad.Softness <= 0 && _quad.Color.A * _quad.State.Alpha >= Solid;

        /// <summary>The ground of something meant to lie over things for a moment, such as a tooltip.</summary>
        public bool IsTip => IsPanel && Path.Any(widget => widget.MayCover);

        public Widget[] Path { get; }

        /// <summary>Where it is drawn on the screen, as far as its mask lets it.</summary>
        public Rect Box { get; }

        /// <summary>For legible text, where its lines of letters show.</summary>
        public List<Rect>? Letters { get; }

        /// <summary>It darkens or hides the whole screen, but for a hole that it may leave.</summary>
        public bool IsLayer =>
            Box.Contains(Canvas.Screen.Grown(-1))
            && _quad.State is not { Mask: not null, IsMaskInverted: false }
            && (_quad.Picture is not null || _quad.Color.A * _quad.State.Alpha >= Solid);

        bool IsLegible => _quad.Color.A > Legible && _quad.State.Alpha > Legible;

        /// <summary>
        /// It leaves a hole, as a spotlight does: it darkens the rest only to point at something, and what is under it
        /// can still be read, so it sets nothing aside.
        /// </summary>
        public bool HasHole => _quad.State is { IsMaskInverted: true, Mask: not null };

        /// <summary>What it hides of what is under it: its fill, its letters, or the band of its outline.</summary>
        public IEnumerable<Rect> Solids()
        {
            var alpha = _quad.State.Alpha;
            if (_quad.Softness > 0)
                return [];
            if (_quad.Picture is TextBlock)
                return IsLegible ? Letters! : [];
            if (_quad.Picture is not null || _quad.Color.A * alpha >= Solid)
                return Box.Width > 0 && Box.Height > 0 ? [Box] : [];
            if (_quad.BorderWidth <= 0 || _quad.Border.A * alpha < Solid)
                return [];
            var (rect, width) = (_quad.Rect, _quad.BorderWidth);
            Rect[] bands =
            [
                rect with
                {
                    Height = width,
                },
                rect with
                {
                    Y = rect.Max.Y - width,
                    Height = width,
                },
                rect with
                {
                    Width = width,
                },
                rect with
                {
                    X = rect.Max.X - width,
                    Width = width,
                },
            ];
            return bands.Select(band => Clip(OnScreen(band))).Where(band => band is { Width: > 0, Height: > 0 });
        }

        IEnumerable<Rect> LettersOf(TextBlock block)
        {
            if (!IsLegible)
                yield break;
            var corner = _quad.Rect.Min + new Vector2(block.Bleed);
            foreach (var line in block.Lines)
            {
                var letters = new Rect(
                    corner + line.Min + new Vector2(0, line.Height * (1 - LetterShare) / 2),
                    line.Size with
                    {
                        Y = line.Height * LetterShare,
                    }
                );
                var onScreen = Clip(OnScreen(letters));
                // Lines of letters are packed closely, so only the ends of a line are given some slack.
                yield return onScreen.Height >= SmallestLetters
                    ? new(onScreen.X + Tolerance, onScreen.Y + 1, onScreen.Width - 2 * Tolerance, onScreen.Height - 2)
                    : default;
            }
        }

        Rect OnScreen(Rect own) => OnScreenRect(own.Transformed(_quad.State.Transform));

        Rect OnScreenRect(Rect onCanvas)
        {
            var corners =
                (ReadOnlySpan<Vector2>)
                    [onCanvas.Min, onCanvas.Max, new(onCanvas.X, onCanvas.Max.Y), new(onCanvas.Max.X, onCanvas.Y)];
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                var point = _canvas.ToScreen(corner);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.Between(min, max);
        }

        /// <summary>Only what a mask lets through, and only what is on the screen.</summary>
        Rect Clip(Rect rect)
        {
            if (_quad.State is { IsMaskInverted: false, Mask: { } mask })
                rect = rect.Intersect(OnScreenRect(mask));
            return rect.Intersect(Canvas.Screen);
        }
    }
}
