/*
 * Stacks children from the top down, using LineLayout's vertical direction.
 */
namespace Engine.UI;

public sealed class VerticalLayout() : LineLayout(Axis.Vertical);
