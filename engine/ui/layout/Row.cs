namespace Vaultplay.Engine.UI;

/// <summary>Children from left to right. Without a height it is as tall as the tallest of them.</summary>
public class Row(params ReadOnlySpan<Widget> children) : Stack(vertical: false, children);
