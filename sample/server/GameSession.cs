/*
 * Speaks the game's framed protocol with one player. RunAsync reads a header and a body, picks the
 * answer by command id and awaits it before it reads on, so answers leave in the order of the
 * requests and frames never mix. Decode and Encode translate bodies to and from protobuf messages,
 * and every answer goes out through SendAsync, which adds the header. An unknown command or an
 * unreadable body is reported to the player, and the connection stays open.
 */
using System.Buffers.Binary;
using System.Text.Json;
using com.morvast.protobuf.game;
using ProtoBuf;

namespace SampleServer;

/// <summary>
/// One player's connection. A frame is the body's length + 2, the command id (both 16 bits, big-endian) and the body.
/// </summary>
internal sealed class GameSession(Stream stream, CancellationToken stop)
{
    // The sample's scripts hold the same ids, in Logic/Network.lua.
    private const ushort Heartbeat = 10102, HeartbeatAnswer = 20102;
    private const ushort HomeRequest = 16001, HomePiece = 26001;
    private const ushort ErrorReport = 23001;

    private const int UnknownCommand = 1, UnreadableBody = 2;
    /// <summary>
    /// A frame's length field holds at most 65,535, so a body may have 65,533 bytes. This leaves
    /// 5,533 of them for the message's other fields.
    /// </summary>
    private const int PieceLength = 60000;

    // The serializer escapes everything beyond ASCII, so the text can be cut anywhere and a character is one byte.
    private static readonly string HomeText = JsonSerializer.Serialize(SampleHome.Build());

    /// <summary>Answers requests until the connection ends, which it does by throwing.</summary>
    public async Task RunAsync()
    {
        var header = new byte[4];
        while (true)
        {
            // Throws EndOfStreamException, an IOException, when the player has closed the
            // connection.
            await stream.ReadExactlyAsync(header, stop);
            // The length counts the two bytes of the command id: 7 means a body of 5 bytes. A
            // length of 0 or 1 is taken as an empty body.
            var body = new byte[Math.Max(0, BinaryPrimitives.ReadUInt16BigEndian(header) - 2)];
            await stream.ReadExactlyAsync(body, stop);

            var command = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(2));
            await (command switch
            {
                Heartbeat => SendAsync(HeartbeatAnswer, []),
                HomeRequest when Decode<GMsg_11006001>(body) is { } request => SendHomeAsync(request),
                HomeRequest => ReportAsync(command, UnreadableBody, "unreadable body"),
                _ => ReportAsync(command, UnknownCommand, "unknown command"),
            });
        }
    }

    private static T? Decode<T>(byte[] body)
        where T : class
    {
        try
        {
            return Serializer.Deserialize<T>(body.AsSpan());
        }
        catch (Exception error) when (error is ProtoException or IOException or OverflowException or InvalidOperationException)
        {
            // Null makes the switch in RunAsync fall through to the arm that reports an unreadable
            // body.
            return null;
        }
    }

    private static byte[] Encode<T>(T message)
    {
        using var body = new MemoryStream();
        Serializer.Serialize(body, message);
        return body.ToArray();
    }

    private async Task SendHomeAsync(GMsg_11006001 request)
    {
        // A text of 130,000 characters goes out as 60,000, 60,000 and 10,000, and only the last
        // piece is marked done.
        for (var start = 0; start < HomeText.Length; start += PieceLength)
        {
            var end = Math.Min(start + PieceLength, HomeText.Length);
            var (data, done) = (HomeText[start..end], end == HomeText.Length);
            await SendAsync(HomePiece, Encode(new GMsg_12006001 { data = data, done = done, cover = true, type = request.type }));
        }
    }

    private Task ReportAsync(ushort command, int code, string reason) =>
        SendAsync(ErrorReport, Encode(new GMsg_12003001 { error_code = code, protocol = command, error_msg = reason }));

    private async Task SendAsync(ushort command, byte[] body)
    {
        byte[] frame = [0, 0, 0, 0, .. body];
        // The checked cast throws on a body that is too long. A wrapped length would make the
        // player lose the frame boundaries.
        BinaryPrimitives.WriteUInt16BigEndian(frame, checked((ushort)(body.Length + 2)));
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(2), command);
        // Header and body go out in a single write, as one array.
        await stream.WriteAsync(frame, stop);
    }
}
