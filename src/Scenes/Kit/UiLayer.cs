namespace FirstMonth.Scenes;

/// <summary>The canvases, back to front.</summary>
public enum UiLayer
{
    /// <summary>Whatever hangs over things in the room: markers, prompts, bubbles.</summary>
    Prompts,
    Hud,

    /// <summary>The phone, the laptop and other panels that open over the room.</summary>
    Panels,
    Tutorial,
    Dialog,
    Fader,
    Blocker,

    /// <summary>What must show even during a fade: the toast, the tooltip, the interstitial.</summary>
    Notices,
}
