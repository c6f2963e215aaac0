/*
 * Fills the kept scene with what must work above any other scene: tooltip, toast, fader, input
 * blocker and the click sound of buttons.
 */
namespace FirstMonth.Scenes;

/// <summary>What lies over every scene, and outlives it.</summary>
public static class Overlay
{
    public static void Build(Scene kept)
    {
        kept.Add(new CameraAspectRationHandler());
        kept.Show(UiLayer.Notices, new Tooltip());
        AddToast(kept);
        Fader.Build(kept);

        // Starts inactive, or it would swallow input from the start; the BlockInput event switches
        // it.
        var blocker = kept.Show(UiLayer.Blocker, new Cover("Blocker") { BlocksPointer = true, Active = false });
        kept.On(
            kept.Events.BlockInput,
            kept.Add(new UI_BlockerCanvas { _imageBlocker = blocker }).OnSetCanvasBlockerState
        );

        var effects = kept.Kept<SfxManager>();
        // Listens to the engine's pointer, so one handler serves the buttons of every scene.
        // Building the overlay twice would play each click twice.
        kept.Engine.Pointer.ButtonClicked += button =>
        {
            if (!button.IsSilent)
                effects.SFXLaptopClickButton();
        };
    }

    static void AddToast(Scene kept)
    {
        var toast = new Badge(Palette.Sun, textSize: 20)
        {
            Anchor = Anchors.Top,
            MayOverflow = true,
            Active = false,
            MaxWidth = 700,
        };
        // Offsets count down from the top edge, so -90 puts the toast out of sight above the
        // screen and 18 just below the edge.
        kept.Add(
            new ToastManager
            {
                toastPanel = kept.Show(UiLayer.Notices, toast),
                toastText = toast.Label,
                hiddenPos = new(0, -90),
                visiblePos = new(0, 18),
            }
        );
    }
}
