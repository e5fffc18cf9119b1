namespace Tinkerwild.Bench;

/// <summary>What a frame costs in time, memory and traffic.</summary>
public static class RoomBench
{
    private const int Frames = 1000;
    private const double Kilobyte = 1000;

    public static void Walking()
    {
        const int frames = 150;
        using var stage = new Stage(Stage.LowGraphics);
        stage.PlayOnEmptyMap();
        stage.StartWalking();
        stage.Draw();
        Timing.WarmUp(100, Stage.WalkingFrame);
        Timing.Samples(20, stage.DrawnFrame);
        var (before, walked) = (GC.GetAllocatedBytesForCurrentThread(), 0f);
        for (var i = 0; i < frames; i++)
        {
            var from = Pilot.Position;
            Stage.Steer();
            stage.DrawnFrame();
            walked += Vector3.Distance(from, Pilot.Position);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        stage.Pilot.Expect(walked > 6, walked);
        Report.AtMost("A drawn frame of walking allocates", allocated / Kilobyte / frames, 1, "KB");
    }

    public static void Headless()
    {
        using var stage = new Stage();
        var room = new BusyRoom(stage);
        Timing.WarmUp(50, () => room.TimeFrame());
        var frames = Enumerable.Range(0, Frames).Select(_ => room.TimeFrame()).ToList();
        Report.AtMost("Busy room, headless frame: median", frames.Median(), 4, "ms");
        Report.AtMost("Busy room, headless frame: 99th percentile", frames.Percentile(99), 12, "ms");
        Traffic(stage, room);
        Sending(room.Relay);
    }

    public static void Memory()
    {
        using var stage = new Stage(Stage.DefaultGraphics);
        _ = new BusyRoom(stage);
        for (var i = 0; i < 20; i++)
        {
            stage.Pilot.Wait(0.5);
            stage.Draw();
        }
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Report.AtMost("Busy room in the window: peak resident memory", peak / Kilobyte / Kilobyte, 350, "MB");
    }

    /// <summary>
    /// Leaving must give back what the room put on the graphics card, which a software renderer keeps in this process:
    /// a map's merged scenery that stayed behind would add some 10 MB a visit. The driver and the allocators take more
    /// once in a while for good, so the lesser growth of two rounds counts; a leak grows both.
    /// </summary>
    public static void Visits()
    {
        using var stage = new Stage(Stage.LowGraphics);
        var footprints = Enumerable.Range(0, 3).Select(_ => FootprintAfterVisits(stage, 20)).ToList();
        var (first, second) = (footprints[1] - footprints[0], footprints[2] - footprints[1]);
        Report.AtMost(
            "Twenty visits to a room in the window: growth of native memory",
            Math.Min(first.Native, second.Native) / Kilobyte / Kilobyte,
            16,
            "MB"
        );
        Report.AtMost(
            "Twenty visits to a room in the window: growth of the heap",
            Math.Min(first.Heap, second.Heap) / Kilobyte / Kilobyte,
            1,
            "MB"
        );
    }

    /// <summary>Ends in the menu once the window has let go of the meshes that it no longer draws.</summary>
    private static Footprint FootprintAfterVisits(Stage stage, int visits)
    {
        for (var i = 0; i < visits; i++)
        {
            stage.PlayOnEmptyMap();
            for (var frame = 0; frame < 10; frame++)
                stage.DrawnFrame();
            stage.Pilot.Leave();
        }
        for (var frame = 0; frame < 2 * Platform.Desktop.GameWindow.FramesMeshesKept; frame++)
            stage.Draw();
        return Footprint.Now();
    }

    /// <summary>The master has just made the whole room at once, as when it loads a large saved world.</summary>
    private static void Sending(MemoryRelay relay)
    {
        var (messages, bytes) = relay.BusiestSecond;
        const double margin = 4;
        Report.AtMost(
            "Busy room: the most one player sent in a second",
            messages,
            Limits.MessagesPerSecond / margin,
            "messages"
        );
        Report.AtMost(
            "Busy room: the most bytes one player sent in a second",
            bytes / Kilobyte,
            Limits.BytesPerSecond / margin / Kilobyte,
            "KB"
        );
    }

    private static void Traffic(Stage stage, BusyRoom room)
    {
        const double seconds = 10;
        var (before, restless) = (room.Guest.BytesReceived, 0);
        room.Guest.Received += message =>
            restless += message.Op is Op.State or Op.Call && room.Resting.Contains(message.Field<int>(0)) ? 1 : 0;
        stage.Pilot.Wait(seconds);
        var rate = (room.Guest.BytesReceived - before) / Kilobyte / seconds;
        Report.AtMost("Busy room: a guest receives, without packet headers", rate, 30, "KB/s");
        Report.AtMost("Busy room: messages of resting props and vehicles", restless, 0, "in 10 s");
    }
}
