/*
 * Lays out a phone call from top to bottom: portrait, callee, status, timer, voice bars and the
 * button to hang up. The owner drives it through the public widgets, and Animate reads the state
 * of the call back from them every frame, chiefly from whether Ringing is active.
 */
namespace FirstMonth.Scenes;

/// <summary>A call in progress. Who it is and for how long stay in sight even while the phone is lowered.</summary>
public sealed class CallScreen : Box
{
    public CallScreen()
        : base("Call screen")
    {
        (Layout, Width, Height, Fill, Active) = (Layout.Column, Length.Fill, Length.Fill, Palette.Navy, false);
        (Padding, Gap) = ((16, 38, 16, 34), 4);
        var ripple = new Box
        {
            Floats = true,
            Width = 150,
            Height = 150,
            Radius = Pill,
            Fill = Palette.Leaf,
        };
        var portrait = new Portrait(face: null, 150) { Border = Palette.Cream };
        Picture = portrait.Picture;
        // The ripple comes first and has the portrait's size, so it stays hidden behind it until
        // it grows.
        Add(new Widget { With = [ripple, portrait] });
        Add(Callee);
        // Status sits inside Ringing, so hiding Ringing takes the text away with it.
        Add(Ringing).Add(Status);
        Add(Timer);
        // Takes up the spare height, which keeps the button at the bottom.
        Add(new Widget { Height = Length.Fill, With = [Voice] });
        Add(HangUp);
        Attach(new Script { EachFrame = _ => Animate(ripple) });
        this.FadesIn(0.15f);
    }

    public Image Picture { get; }
    public Label Callee { get; } = new(TextStyles.Title.Sized(40).Colored(Palette.Cream).Centered) { Shrinks = true };
    public Widget Ringing { get; } = new("Ringing");
    public Label Status { get; } = PhoneStyle.Text("RINGING", TextStyles.Heading.Sized(24).Colored(Palette.Sun));
    public Label Timer { get; } = new(TextStyles.Title.Colored(Palette.Sun), "00:00") { Active = false };
    public RoundButton HangUp { get; } = new("Hang up", "hang-up", Palette.Coral, 76);

    SoundBars Voice { get; } = new(count: 9, height: 56, Palette.Sky);

    void Animate(Box ripple)
    {
        // A missed call leaves Ringing active, so only the translated text tells it apart; showing
        // it under another key would keep the ripple going.
        var isRinging = Ringing.Active && Status.Text != Engine.Localization.Get(PhoneStyle.Key("Missed Call"));
        // Each ripple lasts 1.4 seconds: at 2.1 seconds the phase is 0.5, which gives scale 1.2
        // and alpha 0.4. A phase of 1 gives alpha 0, which hides the ripple when nothing rings.
        var phase = isRinging ? (float)(Engine.Time / 1.4 % 1) : 1;
        (ripple.LocalScale, ripple.Alpha) = (new(1 + 0.4f * phase), 0.8f * (1 - phase));
        Voice.Animator.SetBool(MusicManagement.MusicPlay, !Ringing.Active);
    }
}
