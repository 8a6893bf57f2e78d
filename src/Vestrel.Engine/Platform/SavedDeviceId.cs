using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Platform;

/// <summary>
/// A random install id (32 hexadecimal digits), made on first use and kept in the save-data store,
/// so it stays the same across starts.
/// </summary>
public sealed class SavedDeviceId(ISaveStore store) : IDeviceId
{
    public const string SaveKey = "DeviceId";

    private readonly object _gate = new();
    private readonly ISaveStore _store = store ?? throw new ArgumentNullException(nameof(store));
    private string? _id;

    public string Id
    {
        get
        {
            lock (_gate)
            {
                if (_id is not null) return _id;
                var stored = _store.GetString(SaveKey);
                if (stored.Length == 0)
                {
                    stored = Guid.NewGuid().ToString("N");
                    _store.SetString(SaveKey, stored);
                    _store.Save();
                }
                return _id = stored;
            }
        }
    }
}
