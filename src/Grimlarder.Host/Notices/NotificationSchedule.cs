/*
 * Keeps each pending notification both in memory and in the store, so that it outlives the
 * process. Set and Cancel change both copies together; OnCreate rebuilds the memory copy from the
 * store, and OnFrame hands due entries to the toast. The store holds a list of ids, and three keys
 * per id for title, text and due time.
 */
namespace Grimlarder.Host;

/// <summary>
/// The pending notifications, kept in the host's store and shown when they fall due. One that fell due while the
/// game was closed is dropped: it would only call back a player who has already come.
/// </summary>
internal sealed class NotificationSchedule(Preferences store, Toast toast) : Component
{
    private const string IdsKey = "notifications";

    private readonly List<(Notification Notification, long Due)> _pending = [];

    /// <summary>Seconds since 1970.</summary>
    private long Now => World.Clock.GetUtcNow().ToUnixTimeSeconds();

    public void Set(Notification notification, long delaySeconds)
    {
        // Setting an id again replaces the earlier entry, so an id is pending at most once.
        Cancel(notification.Id);
        var due = Now + delaySeconds;
        _pending.Add((notification, due));
        store.SetString(TitleKey(notification.Id), notification.Title);
        store.SetString(TextKey(notification.Id), notification.Text);
        store.SetString(DueKey(notification.Id), $"{due}");
        StoreIds();
    }

    public void Cancel(int id)
    {
        _pending.RemoveAll(each => each.Notification.Id == id);
        store.Delete(TitleKey(id));
        store.Delete(TextKey(id));
        store.Delete(DueKey(id));
        StoreIds();
    }

    protected override void OnCreate()
    {
        foreach (var id in store.GetIntArray(IdsKey))
        {
            // A due time that is missing or unreadable counts as past, and the entry's keys are
            // cleared. With the clock at 1000, a due time of 1000 is dropped and 1001 is kept.
            if (long.TryParse(store.GetString(DueKey(id)), out var due) && due > Now)
            {
                _pending.Add((new Notification(id, store.GetString(TitleKey(id)), store.GetString(TextKey(id))), due));
            }
            else
            {
                Cancel(id);
            }
        }

        // A Cancel in the loop stores only the ids read so far, so the full list has to be written
        // once more at the end.
        StoreIds();
    }

    protected override void OnFrame()
    {
        var now = Now;
        foreach (var (notification, due) in _pending)
        {
            if (due <= now)
            {
                toast.Show(notification.Title, notification.Text, "ui/icon");
                Cancel(notification.Id);
                // Cancel has changed the list being walked, so the loop must not go on. Others
                // that are due follow in later frames, one each.
                return;
            }
        }
    }

    private static string TitleKey(int id) => $"notification.{id}.title";

    private static string TextKey(int id) => $"notification.{id}.text";

    private static string DueKey(int id) => $"notification.{id}.due";

    private void StoreIds() => store.SetIntArray(IdsKey, _pending.Select(each => each.Notification.Id));
}
