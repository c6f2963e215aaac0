/*
 * Builds the CEO's opening, the topics card and his answer as three covers that start inactive,
 * each holding a left and a right version. The lists keep the two in the same order, so index 0 is
 * the left one throughout. His face talks when a live bubble is shown or its text changes.
 */
namespace FirstMonth.Scenes;

/// <summary>
/// The bubbles of a talk with the CEO. Each comes twice: first for when Ummu stands on his right and he speaks to the
/// left, then the other way round.
/// </summary>
public sealed class CeoBubbles
{
    const float TalkSeconds = 2.5f;

    public CeoBubbles(Scene scene, Figure ceo, Avatar ummu)
    {
        (Opening, Topics, Answer) = (Group("CEO's opening"), Group("Topics"), Group("CEO's answer"));
        foreach (var isLeft in (ReadOnlySpan<bool>)[true, false])
        {
            OpeningTexts.Add(Opening.Add(CeoBubble(ceo, isLeft)).Text);
            AnswerTexts.Add(Answer.Add(CeoBubble(ceo, isLeft)).Text);
            var card = new Card("Topics card")
            {
                Padding = 12,
                Gap = 9,
                Pivot = isLeft ? Anchors.Left : Anchors.Right,
            };
            Salary.Add(card.Add(new PillButton("Salary", "", Palette.Sun, "money", 18) { Width = 330 }));
            Firing.Add(card.Add(new PillButton("Firing", "", Palette.Coral, "fire", 18) { Width = 330 }));
            // Pivot and offset flip together, so the second card mirrors the first.
            Topics.Add(card.Follows(ummu.Node, new(isLeft ? 0.55f : -0.55f, 0.7f, 0)).PopsIn());
        }

        Cover Group(string name) => scene.Show(UiLayer.Panels, new Cover(name) { Active = false });
    }

    public Widget Opening { get; }
    public Widget Topics { get; }
    public Widget Answer { get; }
    public List<Label> OpeningTexts { get; } = [];
    public List<Label> AnswerTexts { get; } = [];
    /// <summary>
    /// One button for each side, so a handler has to be attached to both.
    /// </summary>
    public List<Button> Salary { get; } = [];
    public List<Button> Firing { get; } = [];

    static SpeechBubble CeoBubble(Figure ceo, bool isLeft)
    {
        // Serves as pivot and tail alike, so the tail's tip stays on the followed point above him
        // while the bubble lies to one side.
        var tail = new Vector2(isLeft ? 0.84f : 0.16f, 1);
        var bubble = new SpeechBubble("CEO bubble", 410) { Pivot = tail, IgnoresPointer = true }
            .From("CEO")
            .SaidBy(ceo)
            .WithTail(tail);
        bubble.NextMark.Hide();
        bubble.Text.Changed += Speak;
        return bubble.Follows(ceo, new(0, 2.05f, 0)).Having(new Script { Shown = Speak });

        void Speak()
        {
            // Text can change in a bubble that isn't live; the check keeps his face still then,
            // and Shown calls this again when it appears.
            if (bubble.IsLive)
                ceo.Face.Talk(TalkSeconds);
        }
    }
}
