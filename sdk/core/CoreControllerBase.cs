namespace TolvaneOrvik.Core;

/// <summary>Marks a class that starts an outside service on behalf of its adapters.</summary>
public abstract class CoreControllerBase;
