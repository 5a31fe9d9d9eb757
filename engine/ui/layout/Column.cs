namespace Vaultplay.Engine.UI;

/// <summary>Children from top to bottom. Without a width it is as wide as its parent.</summary>
public class Column(params ReadOnlySpan<Widget> children) : Stack(vertical: true, children);
