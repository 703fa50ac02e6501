/*
 * Selects whether a control's state tints its target graphic or leaves it alone.
 */
namespace Platform.Ui;

public enum SelectableTransition { None, ColorTint }
