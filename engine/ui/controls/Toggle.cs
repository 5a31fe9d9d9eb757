namespace Vaultplay.Engine.UI;

/// <summary>A button that is on or off. Of the toggles of a group, one is on at a time.</summary>
public class Toggle(params ReadOnlySpan<Widget> children) : Button(children)
{
    public Action<bool>? Changed { get; set; }

    public ToggleGroup? Group { get; set; }

    /// <summary>A widget that is active exactly while the toggle is on, such as a tick.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.Active = value;
            if (value)
            {
                Group?.Select(this);
            }

            Changed?.Invoke(value);
        }
    }

    protected internal override void OnTapped()
    {
        IsOn = Group is not null || !IsOn;
        base.OnTapped();
    }
}
