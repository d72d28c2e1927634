// The half that runs off the main thread.
public sealed partial class MultiThreadDownload
{
    private const int RangeLength = 102400;

    /// <summary>An answer longer than this reports its progress while it arrives.</summary>
    private const int LongAnswer = 102500;

    private const double Mebibyte = 1 << 20;

    /// <summary>
    /// Rounds up, so 1 of 1000 bytes gives (100 + 999) / 1000 = 1; an empty or unknown whole counts
    /// as 100 and avoids a division by zero.
    /// </summary>
    private static long Percent(long part, long whole) => whole <= 0 ? 100 : (100 * part + whole - 1) / whole;

    private void StartWorker(Transfer transfer) => _ = Task.Run(() => SDown(transfer));

    /// <summary>
    /// Fetches gap after gap until the map has none left, then sets ckDonwOk, for which the
    /// Download routine waits. Other failures raise wrongTop, which makes Update start a new worker
    /// on the same transfer after the retry delay.
    /// </summary>
    private async Task SDown(Transfer transfer)
    {
        try
        {
            while (transfer.Map.Alloc(RangeLength) is { } range)
            {
                if (downWrong)
                    return;
                await Fetch(transfer, range);

                // The bytes since the timer's last one-second snapshot. At a limit of 20480, a
                // single range of 102400 already exceeds it and earns the 21 ms pause.
                var recent = Interlocked.Add(ref currentDownload, range.right - range.left) - Volatile.Read(ref lastDownload);
                ShowProgress(range);
                ckfrist = false;
                await Task.Delay(LimitSpeed > 0 && recent > LimitSpeed ? 21 : 1, transfer.Ended);
            }

            // The flags belong to the component, so a worker whose transfer has ended must not
            // mark a later download as done.
            if (!transfer.IsOver)
                ckDonwOk = true;
        }
        catch (InvalidDataException) when (!transfer.IsOver)
        {
            // No retry can finish a file that the server no longer has. The next download starts over with the new one.
            downWrong = true;
        }
        catch (Exception) when (!transfer.IsOver)
        {
            // Must precede the increment: once wrongTop is above 0, Update may start a worker,
            // whose fresh allocation this would take back.
            transfer.Map.Reclaim();
            Loger.infoRoleMess("====网络异常重连++====");
            Interlocked.Increment(ref wrongTop);
        }
    }

    private async Task Fetch(Transfer transfer, DFGManager.Range range)
    {
        var map = transfer.Map;
        using var body = await transfer.Http.Open(range.left, last: range.right, transfer.Ended);
        if (body.FileLength is { } length && length != map.Size)
            throw new InvalidDataException("The file on the server has changed.");
        if (ckfrist && checkLastDown)
            ShowSize(range, map.Size);

        var onPiece = body.Length > LongAnswer ? FollowLongAnswer(range, body.Length.Value) : null;
        await body.WriteTo(transfer.Partial, body.IsWholeFile ? map.Size : range.right, onPiece, transfer.Ended);
        // Only after the write, because a recorded range is skipped by later runs; if the write
        // throws, the range stays allocated until Reclaim.
        map.Free(range);

        // A server that ignores ranges has just sent all the others too.
        while (body.IsWholeFile && map.Alloc(map.Size) is { } other)
            map.Free(other);
    }

    private void ShowSize(DFGManager.Range range, long size)
    {
        SetLastBt(size);
        Volatile.Write(ref WorldMgr.TopByte, size);
        WorldMgr.loadingBaiFenbi = $" Update  down {(size - range.right) / Mebibyte:0.00} MB  /   {size / Mebibyte:0.00} MB";
        Loger.Info("====Top=====" + Volatile.Read(ref lastTopBt));
    }

    private Action<int> FollowLongAnswer(DFGManager.Range range, long length)
    {
        Loger.infoRoleMess("====分段载入失败,全包蓄力======" + length);
        Volatile.Write(ref WorldMgr.downTopByte2, range.right);
        long downContent = 0;
        return count =>
        {
            downContent += count;
            if (checkLastDown)
                (WorldMgr.loadingDonwMsg, WorldMgr.loadingBaiFenbi) = ("", $" Checklist  {Percent(downContent, length)} %");
            else
                Interlocked.Add(ref WorldMgr.downTopByte2, count);
        };
    }

    /// <summary>
    /// With checkLastDown, the position shown is the range's end plus its length, capped at the
    /// total: 0 to 102400 of 1024000 shows 204800, or 20 %.
    /// </summary>
    private void ShowProgress(DFGManager.Range range)
    {
        long length = range.right - range.left;
        if (!checkLastDown)
        {
            Interlocked.Add(ref WorldMgr.downTopByte2, length);
            return;
        }

        var total = Volatile.Read(ref WorldMgr.TopByte);
        var shown = Math.Min(range.right + length, total);
        Volatile.Write(ref WorldMgr.downTopByte2, shown);
        WorldMgr.loadingBaiFenbi = $" Update {Percent(shown, total)} %";
    }
}
