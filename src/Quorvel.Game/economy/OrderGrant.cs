using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// One store order's grant over the files it changes. A part of the grant is paid only while its file
/// does not hold the order yet, and the file holds the order from the moment that part is paid, so a
/// grant stopped anywhere and run again pays every part once. The order may be consumed only once every
/// file the grant looked at is on disk.
/// </summary>
public sealed class OrderGrant
{
    public const string PreferencesKey = "GrantedOrders";
    private const char Separator = '\n';

    private readonly List<SaveFileHandler> _files = new();
    private bool _usesPreferences;

    private OrderGrant(string? orderId) => OrderId = orderId;

    /// <summary>Null for a grant called without a store order, which records nothing.</summary>
    public string? OrderId { get; }

    public static OrderGrant For(string orderId) => new(orderId);

    /// <summary>A grant with no store order behind it: every part is paid, nothing is recorded or saved.</summary>
    public static OrderGrant WithoutOrder() => new(null);

    /// <summary>True when this file already holds the order's part, which is then not paid again.</summary>
    public bool Holds(SaveFileHandler file)
    {
        if (OrderId is null)
            return false;
        if (!_files.Contains(file))
            _files.Add(file);
        return file.HoldsOrder(OrderId);
    }

    /// <summary>The part kept in this file has been paid now.</summary>
    public void Paid(SaveFileHandler file)
    {
        if (OrderId is not null && !Holds(file))
            file.HoldOrder(OrderId);
    }

    /// <summary>True when the preferences already hold the order's part.</summary>
    public bool HoldsInPreferences()
    {
        if (OrderId is null)
            return false;
        _usesPreferences = true;
        return PreferenceOrders().Contains(OrderId);
    }

    public void PaidInPreferences()
    {
        if (OrderId is null || HoldsInPreferences())
            return;
        var orders = PreferenceOrders().Append(OrderId).TakeLast(SaveFileHandler.MostGrantedOrders);
        Prefs.SetString(PreferencesKey, string.Join(Separator, orders));
    }

    /// <summary>Every file the grant looked at written to disk, the preferences first; false when one is not.</summary>
    public bool Save()
    {
        var saved = !_usesPreferences || Prefs.Save();
        foreach (var file in _files)
            saved &= file.DoTheSerializationToSave();
        return saved;
    }

    private static string[] PreferenceOrders() => Prefs.GetString(PreferencesKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
