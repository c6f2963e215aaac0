namespace FirstMonth.Scenes;

/// <summary>The bubbles of a chat with a stressed employee. Whoever has the bubble is seen to speak.</summary>
public sealed class DeskChat
{
    const float Width = 400;
    const float TalkSeconds = 2.5f;

    public DeskChat(Scene scene, Avatar ummu, IReadOnlyList<StaffDesk> desks)
    {
        Panel = scene.Show(UiLayer.Panels, new TapAnywhere("Chat on"));
        var asked = (StaffDesk?)null;
        foreach (var desk in desks)
            desk.Chat.OnClick.AddListener(() => asked = desk);
        Questions = [Question(), Question()];
        Replies = [.. desks.Select(Reply)];

        // Her bubble is as wide as the desk and its neighbour, so the cloud over the head of whoever she has sat
        // down with goes as she begins, rather than stand half under her words.
        ChatBubble Question()
        {
            var bubble = Bubble(Palette.Coral, ummu.Node, height: 1.9f).From("Ummu").SaidBy(ummu.Figure);
            var begin = new Script
            {
                Shown = () =>
                {
                    ummu.Figure.Face.Talk(TalkSeconds);
                    asked?.StressIcon.Hide();
                },
            };
            return new(bubble.Having(begin), bubble.Text);
        }
    }

    public Button Panel { get; }

    /// <summary>Ummu's, for the back row and for the front row.</summary>
    public IReadOnlyList<ChatBubble> Questions { get; }

    /// <summary>In desk order.</summary>
    public IReadOnlyList<ChatBubble> Replies { get; }

    ChatBubble Reply(StaffDesk desk)
    {
        var bubble = Bubble(Palette.Teal, desk.Seat, height: 1.8f);
        bubble.LeavesInSight = () => desk.Sitter?.FaceOnScreen();
        bubble.Attach(
            new Script
            {
                Shown = () =>
                {
                    bubble.From(desk.Desk.EmployeeDataContainer?.Data.employeeName ?? "");
                    desk.StressIcon.Hide();
                    desk.StressSigns.Hide();
                    desk.Sitter?.Animator.Play(Moves.Sit);
                    desk.Sitter?.Face.Talk(TalkSeconds);
                },
                Hidden = () => desk.Sitter?.Animator.Play(NPCAnimationHandler.Typing),
            }
        );
        return new(bubble, bubble.Text);
    }

    SpeechBubble Bubble(Color speakerColor, Node speaker, float height) =>
        Panel.Add(
            new SpeechBubble("Chat bubble", Width, speakerColor)
            {
                Pivot = Anchors.Bottom,
                IgnoresPointer = true,
                Active = false,
            }
                .WithTail(Anchors.Bottom)
                .Follows(speaker, new(0, height, 0))
        );
}
