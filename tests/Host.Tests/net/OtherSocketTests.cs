/*
 * Exercises the network code over loopback: the polled socket behind GameNetManager, the splitter
 * that cuts a byte stream into frames, and the callback-driven NetSocket. In the socket tests
 * NetRig supplies the server end and the stepping, so a test acts on one end and steps until the
 * effect shows. The polled socket's frames begin with a two-byte length, while the private Frame
 * helper builds the splitter's kind with BytesUtil.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using Bytes;

public sealed class OtherSocketTests : IDisposable
{
    private readonly NetRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThePolledSocketExchangesFramesUntilOneIsTooLong()
    {
        OpenPolled();
        // The length 4 covers two command bytes and the two of 'hi', high byte first, so the
        // server reads command 9 with body 68 69.
        rig.Run(@"net:SendMsg(1, '\0\4\0\9hi')");
        var (command, body) = rig.Server.ReadFrame();
        Assert.Equal((9, "6869"), (command, Convert.ToHexString(body)));

        // 0x2776 is 10102, and length 2 leaves an empty body. The fifth byte already opens the
        // next frame's length, which the following send completes with 4.
        rig.Server.Send(0, 2, 0x27, 0x76, 0);
        rig.Expect("10102:");
        rig.Server.Send([4, 0, 5, .. "ok"u8, .. FramePeer.Frame(6, new byte[11998])]);
        rig.Expect("5:ok", "6:11998");

        // This body makes the length 12001, one more than the frame that just passed. Only the two
        // length bytes go out, so the refusal cannot depend on the body arriving.
        rig.Server.Send(FramePeer.Frame(7, new byte[11999]).AsSpan(0, 2));
        rig.StepUntil(() => rig.Server.Socket.Poll(0, SelectMode.SelectRead), seconds: 0);
        Assert.True(WorldMgr.socketErr);
        rig.Run("net:SendMsg(8, '')");
        rig.Expect("closed 8");
    }

    [Fact]
    public void ThePolledSocketNoticesARefusalAndAServerThatCloses()
    {
        GameNetManager.ins.OpenNetSocket("127.0.0.1", 1, AddressFamily.InterNetwork, null);
        rig.Expect("closed");

        OpenPolled();
        // A half close ends the client's input but leaves the server able to see the client close
        // in return.
        rig.Server.Socket.Shutdown(SocketShutdown.Send);
        rig.StepUntil(() => rig.Server.Socket.Poll(0, SelectMode.SelectRead), seconds: 0);
    }

    [Fact]
    public void TheSplitterAssemblesFramesWhereverTheReadsEnd()
    {
        byte[] stream = [.. Frame(7), .. Frame(8, 1, 2, 3, 4, 5), .. Frame(-9, 6), .. Frame(10)];
        // Sizes from one byte to the whole stream end reads inside lengths, commands and bodies,
        // and also put several frames into one read.
        for (var size = 1; size <= stream.Length; size++)
        {
            var frames = new List<string>();
            var splitter = new SocketBuffer(4, (body, command) => frames.Add($"{command}:{string.Concat(body)}"));
            foreach (var read in stream.Chunk(size))
                splitter.RecvByte(read);
            Assert.Equal(["7:", "8:12345", "-9:6", "10:"], frames);
        }

        Assert.All([int.MinValue, -1, 3, int.MaxValue], length => Assert.Throws<InvalidDataException>(
            () => new SocketBuffer(4, (_, _) => { }).RecvByte([.. BytesUtil.int2Byte(length), 0, 0, 0, 0])));
    }

    [Fact]
    public void TheCallbackSocketReportsEveryOperation()
    {
        var (socket, heard) = (new NetSocket(), new ConcurrentQueue<string>());
        void Hear(bool ok, NetSocket.SocketError code, string text)
        {
            // A busy machine may outlast the two seconds; the real result still follows.
            if (text != "连接超时")
                heard.Enqueue($"{ok} {code}");
        }
        void Connect(int port) => socket.AsyncConnect("127.0.0.1", port, AddressFamily.InterNetwork, Hear,
            (ok, code, _, body, command, _) => heard.Enqueue(ok ? $"{command}:{string.Concat(body!)}" : $"{ok} {code}"));
        // The whole queue is compared, so an extra or misplaced event fails too; clearing it lets
        // the next call start from none.
        void Expect(params string[] events)
        {
            rig.StepUntil(() => heard.Count >= events.Length);
            Assert.Equal(events, heard);
            heard.Clear();
        }

        CoreMgr.events.AddEventListener(EventMsg.CHECK_OUT_LINE, (name, _) => heard.Enqueue(name));
        socket.AsyncSend([1], Hear);
        Expect("False SendUnSucessUnKnow", "CHECK_OUT_LINE");
        CoreMgr.events.RemoveEventListenerAll(EventMsg.CHECK_OUT_LINE);
        Connect(1);
        Expect("False ConnectUnSucessUnKnow");

        Connect(rig.Server.Port);
        rig.Server.Accept();
        Expect("True ConnectSucess");
        // The second connect fails while the first connection stands, and the send that follows
        // shows that this connection still works.
        Connect(rig.Server.Port);
        socket.AsyncSend(FramePeer.Frame(3), Hear);
        Expect("False ConnectError", "True SendSucess");
        Assert.Equal(3, rig.Server.ReadFrame().Command);

        rig.Server.Send([.. Frame(7), .. Frame(8, 1, 2), 255, 0, 0, 0, 0, 0, 0, 0]);
        Expect("7:", "8:12", "False RecvUnSucessUnKnow");

        Connect(rig.Server.Port);
        rig.Server.Accept();
        Expect("True ConnectSucess");
        socket.AsyncDisconnect(Hear);
        Expect("True DisConnectSucess");
        Assert.Equal(0, rig.Server.Socket.Receive(new byte[1]));
    }

    [Fact]
    public void ASendThatThePeerDoesNotTakeTimesOut()
    {
        var (socket, heard) = (new NetSocket(), new ConcurrentQueue<string>());
        CoreMgr.events.AddEventListener(EventMsg.CHECK_OUT_LINE, (name, _) => heard.Enqueue(name));
        socket.AsyncConnect("127.0.0.1", rig.Server.Port, AddressFamily.InterNetwork, (_, _, text) => heard.Enqueue(text), null);
        rig.Server.Accept();
        rig.StepUntil(() => heard.Contains("连接成功"));

        // The server never reads, so 64 MiB outgrow the socket buffers and the send cannot finish.
        socket.AsyncSend(new byte[64 << 20], (ok, code, text) => heard.Enqueue($"{ok} {code} {text}"));
        rig.StepUntil(() => heard.Contains("CHECK_OUT_LINE"));

        Assert.Contains("False SendUnSucessUnKnow 连接超时", heard);
        socket.Close();
    }

    private static byte[] Frame(int command, params byte[] body) =>
        BytesUtil.addLength([.. BytesUtil.int2Byte(command), .. body]);

    private void OpenPolled()
    {
        GameNetManager.ins.OpenNetSocket("127.0.0.1", rig.Server.Port, AddressFamily.InterNetwork, _ => rig.Run("hear('open')"));
        rig.Server.Accept();
        rig.Expect("open");
    }
}
