/*
 * Reads an object's public properties and methods by reflection and yields widgets for them, the
 * fields first and the buttons after. A field writes what was typed through Store, a button runs
 * its method through Call, and both take their captions from CaptionOf. The widgets hold on to the
 * object itself, so edits and clicks act on it directly.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Vaultplay.Engine.UI;
using static Vaultplay.Tools.ToolRows;

namespace Vaultplay.Tools;

/// <summary>Shows an object as options: a field for each text or whole-number property, and a button for each method.</summary>
internal static partial class OptionRows
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, or ToString, GetHashCode and the like would get
    /// buttons too.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
    private const int LongestText = 60;

    /// <summary>
    /// Property accessors are methods as well, and the IsSpecialName test keeps them from becoming
    /// buttons.
    /// </summary>
    public static IEnumerable<Widget> Of(object container) =>
    [
        .. container.GetType().GetProperties(OwnMembers).Select(property => FieldFor(container, property)),
        .. container.GetType().GetMethods(OwnMembers)
            .Where(method => !method.IsSpecialName)
            .SelectMany(method => ButtonFor(container, method)),
    ];

    private static Widget FieldFor(object container, PropertyInfo property)
    {
        var input = new TextField
        {
            Name = CaptionOf(property),
            Text = $"{property.GetValue(container)}",
            MaxLength = LongestText,
            Height = 68,
            Padding = new Insets(28, 8),
            Label = { FontSize = 34 },
        };
        input.EditEnded = typed =>
        {
            Store(container, property, typed);
            // Reading the property back puts the old value in the field again after a refused
            // entry.
            input.Text = $"{property.GetValue(container)}";
        };
        return Captioned(Caption(input.Name), input);
    }

    private static IEnumerable<Widget> ButtonFor(object container, MethodInfo method)
    {
        yield return Button(CaptionOf(method), Palette.Green, () => Call(container, method));
        if (method.GetCustomAttribute<DescriptionAttribute>() is { } hint)
        {
            yield return new Paragraph(30) { Text = hint.Description, Height = RowHeight };
        }
    }

    /// <summary>
    /// NumberStyles.None lets plain digits through: "12" is stored, while "-5", "1,000", an empty
    /// field or a number above int.MaxValue leaves the property as it was.
    /// </summary>
    private static void Store(object container, PropertyInfo property, string typed)
    {
        if (property.PropertyType == typeof(string))
        {
            property.SetValue(container, typed);
        }
        else if (int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            property.SetValue(container, number);
        }
        else
        {
            Log.Warning($"{CaptionOf(property)} takes a whole number from 0 up, not '{typed}'.");
        }
    }

    private static void Call(object container, MethodInfo method)
    {
        Log.Info($"Console: {CaptionOf(method)}");
        // An Action has no parameters and no result, so the object's methods must have none
        // either, or CreateDelegate throws at the click.
        method.CreateDelegate<Action>(container)();
    }

    /// <summary>"NotificationTitle" reads "Notification title".</summary>
    private static string CaptionOf(MemberInfo member) =>
        InnerCapital().Replace(member.Name, capital => $" {capital.Value.ToLowerInvariant()}");

    /// <summary>
    /// \B spares the first letter. Capitals in a row are parted, so "OpenURL" reads "Open u r l".
    /// </summary>
    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital();
}
