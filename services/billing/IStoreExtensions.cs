namespace Vaultplay.Services.Billing;

/// <summary>Gives what each kind of store does in its own way.</summary>
public interface IStoreExtensions
{
    IStoreExtension For(AppStore store);
}
