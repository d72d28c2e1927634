/*
 * Tests the game's connection over real sockets, with FramePeer as the server and NetRig as the
 * game whose scripts note what they hear. Bytes move on other threads in real time, while handlers
 * run and game time passes as the rig steps, so tests wait with SpinWait or StepUntil before they
 * check. A frame is a two-byte length that counts the command, a two-byte command, and the body.
 * Tests that use rig.Connect go through GameNetManager and Lua; those that use ConnectBareSocket
 * put their own handlers on a TcpSocket.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static TestSupport.FramePeer;

public sealed class ConnectionTests : IDisposable
{
    private readonly NetRig rig = new();

    private FramePeer Server => rig.Server;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Pieces of 1 and 3 bytes cut through heads and bodies, while 1000 brings all the frames at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(1000)]
    public void FramesArriveWholeHoweverTheBytesAreCut(int piece)
    {
        rig.Connect();
        // The loose bytes are two heads: length 0 with command 2, and length 1 with command 3.
        // Both lengths are too small even for the command they should count, and both must arrive
        // as empty messages without upsetting the frames behind them.
        byte[] bytes =
            [.. Frame(1, "ab"u8), 0, 0, 0, 2, 0, 1, 0, 3, .. Frame(20102), .. Frame(5, "x"u8), .. Frame(65535, "yz"u8)];
        foreach (var part in bytes.Chunk(piece))
        {
            Server.Send(part);
            rig.Step();
        }

        // A body of one byte reaches the script as nil, although the log gives its length as 1.
        // Command 20102 is delivered but leaves no line in the log.
        rig.Expect("1:ab", "2:nil", "3:nil", "20102:nil", "5:nil", "65535:yz");
        Assert.True(rig.Logged("=====解析返回回调=====5  内容 length:1"));
        Assert.False(rig.Logged("20102"));
    }

    [Fact]
    public void TheLargestFramesCrossAndALargerOneIsRefused()
    {
        rig.Connect();
        // The length field holds at most 65535 and counts the two bytes of the command, which
        // leaves 65533 for the body. The pattern repeats every 251 bytes, so a block that is lost
        // or shifted shows.
        var largest = Enumerable.Range(0, 65533).Select(i => (byte)(i % 251)).ToArray();
        Server.Send(Frame(40000, largest));
        rig.Expect("40000:65533");

        // Sending stops one byte earlier than receiving: the body of 65533 is refused, the one of
        // 65532 goes out. The refused message must not be cached either, or CheckCacheSocket would
        // send it ahead of 40001.
        rig.Run("""
            WorldMgr.rid = 1
            fails("does not fit a frame", net.SendMsg, net, 1, body)
            fails("does not fit a frame", net.SendLuaSocket, net, 2, body .. body)
            net:CheckCacheSocket()
            net:SendMsg(40001, body:sub(2))
            """);
        var (command, body) = Server.ReadFrame();
        Assert.Equal(40001, command);
        Assert.Equal(largest[1..], body);
    }

    /// <summary>
    /// The frame has 4 bytes of head and 4 of body, so the loss comes before or inside the head,
    /// right after it, or inside the body. An orderly close within the head gives an empty message
    /// 0 before 'closed'; a close within the body or a reset gives 'closed' alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0:nil,closed", "服务器主动断开了")]
    [InlineData(2, false, "0:nil,closed", "服务器主动断开了")]
    [InlineData(4, false, "closed", "OnReceived_Body Function remote disconnect]==Disconnecting")]
    [InlineData(6, false, "closed", "OnReceived_Body Function remote disconnect]==Disconnecting")]
    [InlineData(0, true, "closed", "OnReceived_Head Function]==ConnectionReset")]
    [InlineData(6, true, "closed", "==ConnectionReset")]
    public void ALossAtAnyPointIsReportedOnceAndTheNextConnectStartsClean(int sent, bool reset, string heard, string logged)
    {
        rig.Connect();
        Server.Send(Frame(1, "body"u8).AsSpan(0, sent));
        if (reset)
            Server.Reset();
        else
            Server.Socket.Close();

        rig.Expect(heard.Split(','));
        Assert.True(rig.Logged(logged));
        Assert.False(WorldMgr.isOnline);
        // A send without a connection is told to the script with its command, instead of being
        // dropped in silence.
        rig.Run("net:SendMsg(7, 'lost')");
        rig.Expect("closed 7");

        rig.Connect();
        AssertBothWaysWork();
    }

    [Theory]
    [InlineData("refused", "ConnectionRefused")]
    [InlineData("closed", "Disconnecting")]
    [InlineData("reset", "ConnectionReset")]
    [InlineData("closed here", "OperationAborted")]
    public void AFailedOrLostConnectionIsLoggedWithItsReason(string how, string reason)
    {
        if (how == "refused")
        {
            // Nothing listens on the port of a listener just closed.
            int port;
            using (var gone = new FramePeer())
                port = gone.Port;
            rig.Run($"net:Init('127.0.0.1', {port})");
        }
        else
        {
            rig.Connect();
            Action end = how switch { "closed" => () => Server.Socket.Close(), "reset" => Server.Reset, _ => GameNetManager.ins.CloseSocket };
            end();
        }

        // The empty message 0 comes just for the server's orderly close. In all four cases the
        // reason is logged in exactly one line.
        rig.Expect(how == "closed" ? ["0:nil", "closed"] : ["closed"]);
        Assert.Equal(["=====Socket 链接失败返回码=====" + reason], rig.Lines.Where(line => line.Contains("链接失败返回码")));
    }

    /// <summary>
    /// The old connection is replaced at its worst moment: it has read 3 of 11 body bytes, and 30
    /// MB wait to be sent, which the raised queue limit of 64 MiB lets in. With an empty text
    /// nothing closes it before the new connect.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("net:CloseSocket()")]
    public void AReplacedConnectionIsNeverHeardOfAgain(string before)
    {
        Settings.Current.SendQueueBytes = 64 << 20;
        rig.Connect();
        var old = Server.Socket;
        old.Send(Frame(1, "half a body"u8).AsSpan(0, 7));
        rig.Run("for i = 1, 500 do net:SendMsg(2, ('x'):rep(60000)) end " + before);

        rig.Connect();
        // A close with time-out 0 resets the connection. The reset of the old one must not be
        // taken for a loss of the new one.
        old.Close(timeout: 0);
        AssertBothWaysWork();
    }

    /// <summary>
    /// The 120 sends make 7.2 MB. That overflows a queue of 1 MiB, where the refused send is told
    /// as 'closed 2' before the loss, but fits into 64 MiB, where an idle peer runs into the
    /// time-out of 10 seconds. Reading 20 or 10 frames every 5 seconds takes all 120 within the
    /// twelve rounds and is no loss.
    /// </summary>
    [Theory]
    [InlineData(1 << 20, 0, "closed 2,closed", "发送积压超过 1048576 字节,返回码=====NoBufferSpaceAvailable")]
    [InlineData(64 << 20, 0, "closed", "发送 10 秒没有进展,返回码=====TimedOut")]
    [InlineData(64 << 20, 20, "", "")]
    [InlineData(64 << 20, 10, "", "")]
    public void ASendThatCannotGoOnIsReportedAsALoss(int queueBytes, int framesReadEveryFiveSeconds, string heard, string logged)
    {
        const int Sends = 120;
        Settings.Current.SendQueueBytes = queueBytes;
        rig.Connect();
        rig.Run($$"""
            sent = 0
            repeat sent = sent + 1 net:SendMsg(2, ('x'):rep(60000)) until sent == {{Sends}} or not WorldMgr.isOnline
            """);

        // The peer reads nothing, or a few frames every five seconds: slow, but never still for the time-out.
        var (read, socket) = (0, GameNetManager.ins.Socket!);
        for (var seconds = 0; seconds < 60; seconds += 5)
        {
            rig.StepSeconds(5);
            // Sampled before the peer reads, so that the wait below can see the queue shrink.
            var queued = socket.QueuedBytes;
            for (var i = 0; i < framesReadEveryFiveSeconds && read < Sends; i++, read++)
                Assert.Equal(2, Server.ReadFrame().Command);

            // The sender hears of the reading on an I/O thread; the clock must not go on before it has moved bytes.
            if (framesReadEveryFiveSeconds > 0)
                Assert.True(SpinWait.SpinUntil(() => socket.QueuedBytes is 0 || socket.QueuedBytes < queued, TimeSpan.FromSeconds(60)));
        }

        rig.Expect(heard.Split(',', StringSplitOptions.RemoveEmptyEntries));
        Assert.All(logged.Split(',', StringSplitOptions.RemoveEmptyEntries), text => Assert.True(rig.Logged(text), text));
        Assert.Equal(framesReadEveryFiveSeconds == 0 ? 0 : Sends, read);
    }

    [Fact]
    public void APeerThatTakesBytesSlowlyIsNotCutThoughNoFrameGoesOutWithinTheTimeOut()
    {
        // A tiny receive window: each read of the peer lets a few KB more across, and no more.
        Server.Listener.ReceiveBufferSize = 4096;
        // Comes after the buffer size is set, because an accepted socket takes its size from the
        // listener and the window is agreed while connecting.
        rig.Connect();
        rig.Run("for i = 1, 10 do net:SendMsg(2, ('x'):rep(60000)) end");
        var (socket, peer) = (GameNetManager.ins.Socket!, Server.Socket);
        // Waits until the small window is full. From then on the acknowledged bytes grow just when
        // the peer reads, which makes the loop's check meaningful.
        Assert.True(SpinWait.SpinUntil(() => Settled(socket), TimeSpan.FromSeconds(60)));

        // The peer takes bytes within every time-out, though a frame takes far longer than one to go out.
        var taken = new byte[1 << 16];
        for (var seconds = 0; seconds < 60; seconds += 5)
        {
            // The acknowledgement arrives in real time, but the time-out runs on the rig's clock.
            // The clock may go on just after the sender has seen progress, or the connection could
            // be cut though the peer did read.
            var acked = socket.AckedBytes;
            peer.Receive(taken);
            Assert.True(SpinWait.SpinUntil(() => socket.AckedBytes > acked, TimeSpan.FromSeconds(60)), $"nothing taken at {seconds} s");
            rig.StepSeconds(5);
            Assert.True(socket.IsConnected, $"cut at {seconds} s");
        }

        // Once it stops, it is cut within the time-out of the last bytes it took.
        rig.StepSeconds(5);
        // The loop's last round already put 5 seconds behind the last bytes taken. This makes 10,
        // still connected, and the next step makes 15, by which it is cut.
        Assert.True(socket.IsConnected);
        rig.StepSeconds(5);
        rig.Expect("closed");
        Assert.True(rig.Logged("发送 10 秒没有进展"));
    }

    /// <summary>Whether the peer's acknowledged bytes have stopped growing for a while.</summary>
    private static bool Settled(TcpSocket socket)
    {
        var acked = socket.AckedBytes;
        // Real time, since the system's network code does not follow the rig's clock.
        Thread.Sleep(200);
        return socket.AckedBytes == acked;
    }

    [Fact]
    public void AReconnectDuringAFloodDropsWhatWasReadForTheOldConnection()
    {
        rig.Connect();
        Logger.EnableLog = false;
        var old = Server.Socket;
        // A body of 64 bytes makes a frame of 68, so this sends four read windows, more than the
        // game takes before the reconnect.
        Flood(old, 4 * TcpSocket.ReadWindow / 68, 64);

        // A window has been handled: the next is queued, and the reader holds the one after it.
        rig.StepUntil(() => rig.Eval<int>("#heard") * 68 >= TcpSocket.ReadWindow);
        // Empties the notes, so that a message of the old connection that slips through the
        // reconnect would stand out in the last check.
        rig.Run("heard = {}");
        rig.Connect();
        old.Close(timeout: 0);
        AssertBothWaysWork();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheScriptsCloseFromAHandlerOnlyTheCloseIsHeard(bool serverClosesBehind)
    {
        rig.Connect();
        // The handler closes the connection from inside its own call, while more input waits
        // behind the message being handled. 'got 1' may therefore be heard once and no more.
        rig.Run("function Network.OnSocket(cmd) hear('got ' .. cmd) net:SendMsg(2, 'reply') net:CloseSocket() end");
        var socket = GameNetManager.ins.Socket!;
        if (serverClosesBehind)
        {
            // The server's close has been read behind the message, before the handler runs.
            Server.Send(Frame(1));
            Server.Socket.Close();
            Assert.True(SpinWait.SpinUntil(() => rig.Logged("服务器主动断开了"), TimeSpan.FromSeconds(60)));
        }
        else
        {
            // A window waits for the main thread, and the next has been read behind it.
            Logger.EnableLog = false;
            // 104 bytes of body and 4 of head make 108, so three windows are sent: one to wait for
            // the main thread, one behind it, and some to spare.
            Flood(Server.Socket, 3 * TcpSocket.ReadWindow / 108, 104);
            Assert.True(SpinWait.SpinUntil(() => socket.HandedOver * ReceiveBlock.Size > 2 * TcpSocket.ReadWindow, TimeSpan.FromSeconds(60)));
        }

        // The reply finds the connection that the server closed gone already.
        rig.Expect(serverClosesBehind ? ["got 1", "closed 2", "closed"] : ["got 1", "closed"]);
        // Ten more frames must bring nothing late. HandedOver back at 0 shows that the dropped
        // blocks were given back as well.
        rig.Step(10);
        rig.Expect();
        Assert.Equal(0, socket.HandedOver);
    }

    /// <summary>
    /// The same TcpSocket is connected twice, with no close between. The rig is not stepped before
    /// the second connect, so the first message is sure to be still waiting.
    /// </summary>
    [Fact]
    public void AMessageStillWaitingWhenTheScriptsReconnectIsDropped()
    {
        var (socket, heard) = (ConnectBareSocket(), new List<int>());
        socket.OnReceive = (_, command, _) => heard.Add(command);

        // The first message has been handed to the main thread and waits there, while the second body is awaited.
        Server.Send([.. Frame(1, "old"u8), .. Frame(2, new byte[100]).AsSpan(0, 10)]);
        Assert.True(SpinWait.SpinUntil(() => socket.HandedOver == 1, TimeSpan.FromSeconds(60)));

        var connected = false;
        socket.Connect("127.0.0.1", Server.Port, (_, _) => connected = true);
        Server.Accept();
        // Waits for both: the new connection is up, and the old block has been taken from the main
        // thread's queue. Sent earlier, the new message could not prove that 'old' was dropped.
        rig.StepUntil(() => connected && socket.HandedOver == 0);
        Server.Send(Frame(3, "new"u8));
        rig.StepUntil(() => heard.Count > 0);
        Assert.Equal([3], heard);
    }

    /// <summary>
    /// An option number that the system does not know gives false and no exception, and the same
    /// socket then takes the real option and connects.
    /// </summary>
    [Fact]
    public void AnOptionTheSystemLacksLeavesTheSocketToConnect()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        Assert.False(TcpSocket.KeepFewUnsentBytes(socket, option: 0x7ff0));
        Assert.True(TcpSocket.KeepFewUnsentBytes(socket));
        socket.Connect(IPAddress.Loopback, Server.Port);
        Server.Accept();
    }

    /// <summary>
    /// Each way of closing is heard once by the script and ends the stream for the server, whose
    /// Receive returns 0. The event is raised for two of the three; it is counted after a second
    /// more of game time.
    /// </summary>
    [Fact]
    public void ClosingTellsTheScriptsAndTheBus()
    {
        var raised = 0;
        CoreMgr.events.AddEventListener(EventMsg.OUT_ON_LINE, (_, _) => raised++);
        foreach (var close in (string[])["net:CloseSocket()", "net:ColseOutLine()", "WorldMgr.EnterLogin(false)"])
        {
            rig.Connect();
            rig.Run(close + " eq(WorldMgr.isOnline, false)");
            rig.Expect("closed");
            Assert.Equal(0, Server.Socket.Receive(new byte[1]));
        }

        rig.StepSeconds(1);
        Assert.Equal(2, raised);
    }

    [Fact]
    public void AddressesAreResolvedOverriddenOrRefused()
    {
        // A connect that cannot start is told in the error log only, and leaves the connection there is as it was. A name
        // too long to be looked up needs no name server.
        var unresolved = new string('x', 300) + ".com";
        rig.Connect();
        PlatformData.vesion.gameip = "";
        // None of the three addresses starts a connect, so the errors are written at once and the
        // connection made before goes on working. With gameip empty there is no default address to
        // fall back on.
        rig.Run($"net:Init('localhost', 1) net:Init('::1', 1) net:Init('{unresolved}', 1) eq(MyUtil.GetIP('http://localhost'), '127.0.0.1')");
        Assert.Equal(["=====Socket 链接失败===？==", "=====Socket 链接失败===？==", "==取不到域名IP，使用默认:", "==取不到域名IP，使用默认:", "=====Socket 链接失败===？=="], rig.Errors);
        rig.Step(5);
        AssertBothWaysWork();
        Assert.False(rig.Logged("链接失败返回码"));

        // With a default address set, the name that can't be looked up still leads to the server,
        // and the fallback is logged.
        PlatformData.vesion.gameip = "127.0.0.1";
        rig.Connect(unresolved);
        Assert.Equal("==取不到域名IP，使用默认:127.0.0.1", rig.Errors[^1]);

        // A set oldIp wins over the address passed to Init, here the word 'ignored'. ResetOldIp
        // clears the address but keeps the port.
        rig.Run("net.oldIp = '127.0.0.1'");
        rig.Connect("ignored");
        rig.Run($"net:ResetOldIp() eq(net.oldIp, '') eq(net.oldPort, {Server.Port})");
    }

    [Fact]
    public void TheHeartbeatBeatsOnceEveryTenSecondsConnectedOrNot()
    {
        rig.Connect();
        // Enabled twice on purpose: two frames of 12 seconds must give two beats, not four.
        // Command 1 is sent last to show that no further beat lies before it.
        rig.Run("net:EnableHeartBeatsTimer(true) net:EnableHeartBeatsTimer(true)");
        rig.Step(2, seconds: 12);
        rig.Run("net:SendMsg(1, '')");
        Assert.Equal([10102, 10102, 1], [Server.ReadFrame().Command, Server.ReadFrame().Command, Server.ReadFrame().Command]);

        rig.Run("net:CloseSocket()");
        rig.Expect("closed");
        // Without a connection the beat is still due after 10 seconds and is heard as 'closed'.
        // Once the timer is off, the next 10 seconds add nothing.
        rig.Step(1, seconds: 10);
        rig.Run("net:EnableHeartBeatsTimer(false)");
        rig.Step(1, seconds: 10);
        rig.Expect("closed");
    }

    /// <summary>
    /// Role 0 caches nothing. Role 5 gets its messages back grouped by command, the latest first
    /// within a command, and 65538 goes out as 2, its low 16 bits.
    /// </summary>
    [Fact]
    public void TheResendCacheIsPerRoleAndKeepsTheLatestMessages()
    {
        rig.Connect();
        rig.Run("""
            net:SendLuaSocket(9, "nobody's")
            WorldMgr.rid = 5
            net:SendLuaSocket(1, "a1") net:SendLuaSocket(65538, "b") net:SendLuaSocket(1, "a2")
            WorldMgr.rid = 6
            for i = 1, 300 do net:SendLuaSocket(3, tostring(i)) end
            for _, role in ipairs { 0, 5, 6 } do WorldMgr.rid = role net:CheckCacheSocket() end
            net:SendMsg(4, "end")
            """);

        // 1 + 3 + 300 = 304 frames are the first sending and are skipped. Then come 3 for role 5,
        // a full cache for role 6 and the end mark. 300 down to 45 are 256 messages; the older 44
        // have been pushed out.
        var frames = Enumerable.Range(0, 304 + 3 + SocketLoclMess.Capacity + 1).Select(_ => Server.ReadFrame());
        var resent = frames.Select(frame => $"{frame.Command}:{Encoding.UTF8.GetString(frame.Body)}").ToArray()[304..];
        Assert.Equal(["1:a2", "1:a1", "2:b", "3:300", "3:45", "4:end"], [.. resent[..4], .. resent[^2..]]);
    }

    [Fact]
    public void AScriptsHandlerIsKeyedByTheLowBitsAndCanBeRemoved()
    {
        // 65536 + 7 is stored under 7, the key that the ushort command of an arriving message can
        // match. The handler of 8 is removed again, so 8 is not heard.
        rig.Run("net:AddMessageAction(65536 + 7, hear) net:AddMessageAction(8, hear) net:RemoveMessageAction(8, hear)");
        foreach (var command in (ushort[])[7, 8])
            GameNetManager.ins.netHandler.OnNetRecv(command, 0, null, debug: false);

        Assert.Equal([7], rig.Eval<int[]>("heard"));
    }

    [Fact]
    public void AFloodPausesReadingAndLosesNothing()
    {
        const int Count = 100_000;
        rig.Connect();
        // Each message carries its own number, and the handler compares it with its count, so a
        // lost, doubled or swapped message is an error in the log.
        rig.Run("count = 0 function Network.OnSocket(cmd, buffer) count = count + 1 eq(buffer:ReadInt(), count) end");
        Logger.EnableLog = false;
        var bytes = Enumerable.Range(1, Count).SelectMany(i => Frame(1, [.. BitConverter.GetBytes(i), .. new byte[60]]));
        // Sent from another thread, because Send blocks once reading pauses and the buffers are
        // full, and reading goes on just when this thread steps the game.
        new Thread(() => Server.Send([.. bytes])).Start();

        var (before, mostInOneFrame) = (0, 0);
        rig.StepUntil(() =>
        {
            var count = rig.Eval<int>("count");
            (before, mostInOneFrame) = (count, Math.Max(mostInOneFrame, count - before));
            return count == Count;
        });

        // A frame hands over the window, and at most what the read that crossed it brought.
        Assert.InRange(mostInOneFrame, 1, (TcpSocket.ReadWindow + ReceiveBlock.Size) / 68);
        Assert.Empty(rig.Errors);
        // Nobody polled during the flood, so the handler's own queue holds its capacity and not
        // 100,000 messages.
        var queued = Enumerable.Range(0, Count).TakeWhile(_ => GameNetManager.ins.netHandler.PollMessage() is not null).Count();
        Assert.Equal(SocketHander.Capacity, queued);
    }

    /// <summary>
    /// Every message costs 10 microseconds on the rig's clock, which nothing else moves because the
    /// steps take 0 seconds. The time a frame spends on messages is thus known exactly, however
    /// fast the machine is.
    /// </summary>
    [Fact]
    public void AFloodOfCheapMessagesTakesAFramesPeriodAndTheRestWaitsInOrderBeforeTheClose()
    {
        const int Count = 100_000;
        const double Cost = 0.00001;
        var socket = ConnectBareSocket();
        var (heard, closedAfter, frames) = (0, -1, new Dictionary<int, (long First, long Last)>());
        socket.OnReceive = (_, command, body) =>
        {
            if (command == 0)
                return;
            Assert.Equal(heard++, BitConverter.ToInt32(body));
            var now = rig.Clock.GetTimestamp();
            // Keeps the first and last time at which each frame handled a message. The last
            // message's own cost comes after its time is taken, so it is added below.
            frames[Time.FrameCount] = frames.TryGetValue(Time.FrameCount, out var frame) ? (frame.First, now) : (now, now);
            rig.Clock.Advance(Cost);
        };
        socket.OnRemoteDisconnected = (_, _) => closedAfter = heard;
        byte[] flood = [.. Enumerable.Range(0, Count).SelectMany(i => Frame(1, BitConverter.GetBytes(i)))];
        new Thread(() =>
        {
            Server.Send(flood);
            Server.Socket.Close();
        }).Start();

        // The close must wait behind the whole flood: closedAfter is the number of messages heard
        // when it came, and has to be all of them.
        rig.StepUntil(() => closedAfter >= 0, seconds: 0);
        Assert.Equal(Count, closedAfter);
        // A frame goes on taking messages until its period is over, give or take the few hundred between two looks at the clock.
        var (period, spent) = (1.0 / AppConst.GameFrameRate, frames.Values.Select(frame => (frame.Last - frame.First) / 1e7 + Cost).ToList());
        Assert.InRange(spent.Max(), 0.8 * period, 1.2 * period);
    }

    [Fact]
    public void AHandlerThatFailsOnTheEmptyMessageOfAServersCloseHoldsUpNeitherTheCloseNorTheNextConnection()
    {
        var socket = ConnectBareSocket();
        var (heard, closed) = (0, 0);
        socket.OnReceive = (_, command, _) =>
        {
            if (command == 0)
                throw new InvalidOperationException("no orchard");

            // Each message takes a whole period, so that most wait for later frames, and the close waits behind them.
            heard++;
            rig.Clock.Advance(1.0 / AppConst.GameFrameRate);
        };
        socket.OnRemoteDisconnected = (_, _) => closed++;
        Server.Send([.. Enumerable.Range(0, 1000).SelectMany(_ => Frame(1))]);
        Server.Socket.Close();
        rig.StepUntil(() => closed > 0, seconds: 0);
        Assert.Equal(1000, heard);
        Assert.Contains(rig.Errors, line => line.Contains("no orchard"));

        // The same TcpSocket is used again. One more message than the 1000 proves that the failure
        // left nothing behind that blocks it.
        socket.Connect("127.0.0.1", Server.Port, null);
        Server.Accept();
        Server.Send(Frame(2));
        rig.StepUntil(() => heard > 1000, seconds: 0);
    }

    [Fact]
    public void FramesThatRunBackToBackFindTheNextWindowReadAndTheCloseBehindIt()
    {
        const int Count = 100_000;
        rig.Connect();
        // Count includes the empty message 0 that a server's close brings, so both marks must be
        // 100,001: the empty message comes after all the others, and the close behind it.
        rig.Run("""
            count = 0
            function Network.OnSocket(cmd) count = count + 1 if cmd == 0 then emptyAt = count end end
            function Network.OnCloseSocket() closedAt = count end
            """);
        Logger.EnableLog = false;
        new Thread(() =>
        {
            Server.Send([.. Enumerable.Range(0, Count).SelectMany(_ => Frame(1, new byte[64]))]);
            Server.Socket.Shutdown(SocketShutdown.Send);
        }).Start();

        // Each frame takes its window and runs straight into the next, as a busy game's do: reading must keep up meanwhile.
        rig.StepUntil(() => rig.Eval<int>("count") > 0);
        var (empty, busy, before) = (0, 0, rig.Eval<int>("count"));
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); before < Count && watch.Elapsed < TimeSpan.FromSeconds(60);)
        {
            rig.Step();
            var count = rig.Eval<int>("count");
            (empty, busy, before) = count == before ? (empty + 1, busy, count) : (empty, busy + 1, count);
        }

        // Allows fewer than one frame in five without a message: 1000 busy frames, for example,
        // permit 249 empty ones.
        Assert.True(empty * 4 < busy, $"{empty} frames of {empty + busy} got no message");
        rig.StepUntil(() => rig.Eval<bool>("closedAt ~= nil"));
        Assert.Equal([Count + 1, Count + 1], rig.Eval<int[]>("{ emptyAt, closedAt }"));
    }

    [Fact]
    public void ABufferThatAScriptKeepsStaysItsOwnWhileOthersAreUsedAgain()
    {
        rig.Connect();
        // The kept buffer has one byte read already. At the end ReadBuffer must still give the
        // whole body and ReadByte the second byte, 101 for 'e', so contents and position both
        // survive.
        rig.Run("""
            kept = {}
            function Network.OnSocket(cmd, buffer) if cmd == 1 then buffer:ReadByte() kept[#kept + 1] = buffer end end
            """);
        for (var round = 0; round < 3; round++)
        {
            Server.Send([.. Frame(1, Encoding.UTF8.GetBytes($"kept {round}")), .. Enumerable.Range(0, 500).SelectMany(i => Frame(2, BitConverter.GetBytes(i)))]);
            rig.StepUntil(() => rig.Eval<int>("#kept") > round);
            // Makes the buffers that the script did not keep free for use again, so that the next
            // round could overwrite a kept one that was wrongly taken back.
            rig.Run("collectgarbage()");
            rig.Step(100);
        }

        rig.Run("for i, buffer in ipairs(kept) do eq(buffer:ReadBuffer(), 'kept ' .. (i - 1)) eq(buffer:ReadByte(), 101) end");
    }

    [Fact]
    public void ABufferKeptForASmallBodyGivesBackTheStorageOfALargeOne()
    {
        rig.Connect();
        rig.Run("kept = {} function Network.OnSocket(cmd, buffer) if cmd == 2 then kept[#kept + 1] = buffer end end");
        // Each round first lets 32 buffers grow to 60,000 bytes and become garbage, then keeps 32
        // small ones. A small body put into a large used buffer would show in its capacity.
        for (var round = 1; round <= 3; round++)
        {
            Server.Send([.. Enumerable.Range(0, 32).SelectMany(_ => Frame(1, new byte[60000]))]);
            rig.StepUntil(() => GameNetManager.ins.Socket!.HandedOver == 0);
            rig.Run("collectgarbage()");
            rig.Step(5);
            Server.Send([.. Enumerable.Range(0, 32).SelectMany(_ => Frame(2, "small"u8))]);
            rig.StepUntil(() => rig.Eval<int>("#kept") == 32 * round);
        }

        // Five bytes is the least that holds 'small'; the upper end leaves room for rounding up,
        // but not for storage of the large bodies.
        Assert.InRange(rig.Eval<ByteBuffer[]>("kept").Max(buffer => buffer.Capacity), 5, 256);
        rig.Run("for _, buffer in ipairs(kept) do eq(buffer:ReadBuffer(), 'small') end");
    }

    [Fact]
    public void ABufferThatAScriptHandsToHostCodeIsNeverUsedAgain()
    {
        rig.Connect();
        // After the handler returns, just the timer in host code holds the buffer, so Lua's
        // garbage collector sees it as unused. It must still not be filled with another message.
        rig.Run("""
            later, others = {}, 0
            function Network.OnSocket(cmd, buffer)
                if cmd ~= 1 then others = others + 1 return end
                TimerManager.runTimeOnce(1, function(b) later[#later + 1] = b:ReadBuffer() end, buffer)
            end
            """);
        Server.Send(Frame(1, "held"u8));
        for (var round = 1; round <= 3; round++)
        {
            Server.Send([.. Enumerable.Range(0, 500).SelectMany(i => Frame(2, BitConverter.GetBytes(i)))]);
            // Steps of 0 seconds keep the timer of one second from running during the rounds. The
            // last StepUntil lets time pass again.
            rig.StepUntil(() => rig.Eval<int>("others") == 500 * round, seconds: 0);
            rig.Run("collectgarbage()");
            rig.Step(5, seconds: 0);
        }

        rig.StepUntil(() => rig.Eval<int>("#later") > 0);
        Assert.Equal(["held"], rig.Eval<string[]>("later"));
    }

    /// <summary>
    /// After a failure the handler is called again with an empty body. Command 1 fails once and
    /// command 2 both times, which is logged; command 3 does not fail. The totals are therefore 2,
    /// 4 and 5 calls.
    /// </summary>
    [Fact]
    public void AFailingHandlerIsCalledOnceMoreAndItsArrayReturnsOnce()
    {
        var (socket, lengths) = (ConnectBareSocket(), new List<int>());
        var arrays = new List<byte[]?>();
        socket.OnReceive = (_, command, body) =>
        {
            lengths.Add(body.Count);
            arrays.Add(body.Array);
            if (command == 2 || (command == 1 && body.Count > 0))
                throw new InvalidOperationException("the handler failed");
        };

        foreach (var (command, calls) in ((int, int)[])[(1, 2), (2, 4), (3, 5)])
        {
            Server.Send(Frame(command, "abc"u8));
            rig.StepUntil(() => lengths.Count == calls);
            Assert.Equal(0, socket.HandedOver);
        }

        Assert.Equal([3, 0, 3, 0, 3], lengths);
        // One array serves all the calls, the empty ones included. Had a failure kept it from
        // being returned, a later message would have come in another.
        Assert.Single(arrays.Distinct());
        Assert.True(rig.Logged("CMD: 解析失败:2"));
    }

    [Fact]
    public void AScriptHandlerThatFailsHoldsUpNoMessageBehindIt()
    {
        rig.Connect();
        rig.Run("""
            function Network.OnSocket(cmd, buffer, length)
                hear(cmd .. ":" .. length)
                if cmd == 7 then error("no orchard") end
            end
            """);
        Server.Send([.. Frame(7, "abc"u8), .. Frame(7, "de"u8), .. Frame(8, "f"u8)]);

        // Both messages of command 7 are tried twice, the second time empty, and 8 still follows;
        // its single byte counts as empty for a script. The four equal failures leave one line in
        // the error log.
        rig.Expect("7:3", "7:0", "7:2", "7:0", "8:0");
        Assert.Single(rig.Errors, line => line.Contains("no orchard"));
    }

    [Theory]
    [InlineData("socket", "Game.lua:3: attempt to index local 't'", "Game.lua:2: attempt to index local 'buf'")]
    [InlineData("connected", "Game.lua:6: attempt to index local 't'")]
    [InlineData("closed", "Game.lua:9: attempt to index local 't'")]
    public void AScriptsFailureOnTheConnectionReachesTheErrorLogWithItsPlace(string failing, params string[] errors)
    {
        // As after start-up in the release mode: information lines are off, and the errors must be seen all the same.
        Logger.EnableLog = false;
        // The places in the expected errors are counted from the top of this chunk, so adding or
        // moving a row changes them. In the 'socket' case the second call has no buffer and fails
        // at ReadInt, after hear, which is why 'socket' is heard twice.
        rig.Lua.DoString($$"""
            function Network.OnSocket(cmd, buf)
                if cmd == 0 then return end hear("socket") buf:ReadInt()
                local t = nil if "{{failing}}" == "socket" then t.f = 1 end
            end
            function connected()
                hear("connected") local t = nil if "{{failing}}" == "connected" then t.f = 1 end
            end
            function Network.OnCloseSocket()
                hear("closed") local t = nil if "{{failing}}" == "closed" then t.f = 1 end
            end
            """, "Logic/Game.lua");
        rig.Run($"net:Init('127.0.0.1', {Server.Port}, connected)");
        Server.Accept();
        Server.Send(Frame(1, "abcd"u8));
        Server.Socket.Close();

        rig.Expect(failing == "socket" ? ["connected", "socket", "socket", "closed"] : ["connected", "socket", "closed"]);
        Assert.Equal(errors.Length, rig.Errors.Count);
        foreach (var (error, text) in rig.Errors.Zip(errors))
            Assert.StartsWith("LuaException: Logic/" + text, error);
    }

    [Fact]
    public void ConcurrentSendersNeverInterleave()
    {
        const int Senders = 4, Each = 500;
        var socket = ConnectBareSocket();
        // Lifts the limit so that no send is refused while four threads put about 20 MB into the
        // queue.
        socket.SendQueueLimit = int.MaxValue;
        for (var sender = 0; sender < Senders; sender++)
        {
            var command = (ushort)sender;
            new Thread(() => Enumerable.Range(0, Each).ToList().ForEach(i => socket.Send(command, Body(command, i)))).Start();
        }

        var next = new int[Senders];
        for (var i = 0; i < Senders * Each; i++)
        {
            var (command, body) = Server.ReadFrame();
            // Length and filling of a body follow from its sender and number, so this finds mixed
            // frames as well as a sender's messages out of order. The order between senders is
            // left open.
            Assert.True(body.AsSpan().SequenceEqual(Body(command, next[command]++)));
        }

        static byte[] Body(int sender, int number) => [.. Enumerable.Repeat((byte)(sender + number), number * 40)];
    }

    /// <summary>Sends frames of command 1 from another thread until they are all sent or the connection is gone.</summary>
    private static void Flood(Socket socket, int frames, int bodyBytes)
    {
        var flood = Enumerable.Range(0, frames).SelectMany(_ => Frame(1, new byte[bodyBytes])).ToArray();
        // A thread of its own, since the send blocks when the game stops reading. The exception is
        // expected, as tests close the connection in the middle of it.
        new Thread(() =>
        {
            try
            {
                socket.Send(flood);
            }
            catch (SocketException)
            {
            }
        }).Start();
    }

    /// <summary>
    /// Connects a TcpSocket without GameNetManager, so that a test can set its callbacks itself. It
    /// returns after the connect callback has reported success, which needs steps of the rig.
    /// </summary>
    private TcpSocket ConnectBareSocket()
    {
        var (socket, result) = (new TcpSocket(), SocketError.InProgress);
        socket.Connect("127.0.0.1", Server.Port, (_, error) => result = error);
        Server.Accept();
        rig.StepUntil(() => result == SocketError.Success);
        return socket;
    }

    private void AssertBothWaysWork()
    {
        rig.Run("eq(WorldMgr.isOnline, true) net:SendMsg(8, '')");
        // The server's next frame has to be 8, so a leftover send of an earlier connection would
        // fail here, as an old message would in the Expect below.
        Assert.Equal(8, Server.ReadFrame().Command);
        Server.Send(Frame(9, "fresh"u8));
        rig.Expect("9:fresh");
    }
}
