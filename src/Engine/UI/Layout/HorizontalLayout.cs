/*
 * Fixes LineLayout to the horizontal axis and inherits everything else.
 */
namespace Engine.UI;

public sealed class HorizontalLayout() : LineLayout(Axis.Horizontal);
