namespace Brookvale.Game.Village;

/// <summary>How the chooser was opened, on which spot, and the variant that it is showing.</summary>
public sealed record ChoiceDecoInfo(DecoChoiceView.ChoiceType choiceType, string decoKey, string decoDetailKey, DecorationCamera.ZoomType zoomType);
