namespace FirstMonth.Scenes;

/// <summary>The things in a room that Ummu can look at, and the box in which she says what she thinks of them.</summary>
public sealed class RemarkBoxes
{
    /// <param name="spots">In the order of their numbers.</param>
    /// <param name="controls">Hides the room's controls, which should include the prompts, while she speaks.</param>
    public RemarkBoxes(Scene scene, Avatar ummu, IReadOnlyList<Spot> spots, DisableUIOnClick controls)
    {
        // A tap anywhere turns the page.
        var frame = scene.Show(UiLayer.Panels, new TapAnywhere("Remark"));
        var (left, right) = (BuildBox(Anchors.BottomLeft), BuildBox(Anchors.BottomRight));
        Manager = scene.Add(
            new InteractObjectsManager
            {
                _boxes = [frame.Add(left.Root), frame.Add(right.Root), frame],
                _textDialogue = [left.Text, right.Text],
                _disableUIOnClick = controls,
                _clickToMove = ummu.Mover,
            }
        );
        frame.OnClick.AddListener(Manager.OnNextDialogue);

        Group = ummu.Prompts.Add(new Cover("Things to look at"));
        Prompts = [.. spots.Select(spot => new Prompt(scene, ummu, spot))];
        foreach (var (index, spot) in spots.Index())
        {
            Group.Add(Prompts[index].Root);
            var look = Prompts[index].AddButton(new("PromptTable", "Look"), Palette.Cream, icon: "look");
            look.OnClick.AddListener(() => ummu.TurnTo(spot.PromptAt));
            look.OnClick.AddListener(() => Manager.SetOpenDialgoue(index + 1));
        }
    }

    public InteractObjectsManager Manager { get; }
    public IReadOnlyList<Prompt> Prompts { get; }

    /// <summary>All the prompts together.</summary>
    public Widget Group { get; }

    static ChatBubble BuildBox(Vector2 corner)
    {
        var isLeft = corner == Anchors.BottomLeft;
        var bubble = new SpeechBubble("Remark box", 560, Palette.Coral) { MinHeight = 108, IgnoresPointer = true }
            .From("Ummu")
            .WithTail(new(isLeft ? 0 : 1, 0.5f));
        var face = new Portrait(Cast.Portrait(Character.Ummu), 116);
        var row = new Row
        {
            Anchor = corner,
            Offset = new(isLeft ? 28 : -28, -30),
            Gap = 28,
            With = isLeft ? [face, bubble] : [bubble, face],
        };
        return new(row.SlidesIn(new(0, 40)), bubble.Text);
    }
}
