using System.Text.Json.Nodes;
using Engine;

namespace Player;

// Notifications fire, as results, only while the game runs.
public sealed partial class DesktopPublisherSdk
{
    private const int NotificationType = 1101;

    private readonly Dictionary<int, ITimer> notifications = [];

    /// <summary>Takes the place of a waiting notification with the same id.</summary>
    public void ShowNotification(int id, string title, string content, int delayMilliseconds)
    {
        CancelNotification(id);
        var engine = GameEngine.Current;
        var delay = TimeSpan.FromMilliseconds(Math.Max(delayMilliseconds, 0));
        ITimer? timer = null;
        notifications[id] = timer = engine.Clock.CreateTimer(_ => engine.Post(Fire), null, delay, Timeout.InfiniteTimeSpan);

        void Fire()
        {
            // It may have been cancelled or replaced on its way to the main thread.
            if (notifications.GetValueOrDefault(id) != timer)
                return;
            CancelNotification(id);
            Send(NotificationType, "Notification", new JsonObject { ["id"] = id, ["title"] = title, ["content"] = content });
        }
    }

    public void CancelNotification(int id)
    {
        if (notifications.Remove(id, out var timer))
            timer.Dispose();
    }

    public void CancelAllNotification()
    {
        foreach (var id in notifications.Keys.ToArray())
            CancelNotification(id);
    }
}
