namespace Verdimere.UI;

/// <summary>A row of the window table.</summary>
/// <param name="Fade">Opening and closing go through the full-screen fade.</param>
/// <param name="Reopen">Opening it while it is open runs the opening again.</param>
/// <param name="Queueable">It waits its turn while another queueable window is open.</param>
/// <param name="ShowOverlayLoading">Its first opening is covered by the loading overlay.</param>
public sealed record MapDescriptor(
    Type Type,
    CanvasType Canvas,
    PriorityType Priority,
    LayerType Layer,
    RenderOrder RenderOrder,
    bool Fade = false,
    bool Reopen = false,
    bool Queueable = false,
    bool ShowOverlayLoading = false);
