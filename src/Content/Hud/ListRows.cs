/*
 * Makes the rows for rooms, saves, scores, players and chat messages, along with the page bar, the
 * deletion question and the two team lists. A call builds a fresh object, so a method such as Save
 * can be handed over as a factory, as SavePanel does. Interactive rows carry a component that
 * holds their state, and their buttons call methods on that component, which fixes the order of
 * construction in each method.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The rows that lists are filled with while the game runs.</summary>
public static class ListRows
{
    /// <summary>
    /// Built on the first call of Room and then shared by later rows. Scene names must be unique:
    /// ToDictionary throws on a repeat, and Lazy keeps that exception and throws it again on later
    /// reads.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> mapTitles = new(() =>
        MapCatalogue.All.ToDictionary(map => map.Info.Scene, map => map.Info.Title)
    );

    public static SceneObject Room()
    {
        // The columns are placed by hand: a field at 74 with width 250 ends at 324, before the
        // next at 335, and the last ends at 840. Widening one means moving those to its right.
        var row = Pressable("Room", Ink.Plain, 0, 46, null)
            .WithChildren(
                Icon(null, 30).Put(Anchor.Left, 10, 0).Out(out Image flag),
                Icon(Glyphs.Lock, 22, Ink.Coin).Put(Anchor.Left, 46, 0).Keep(out var locked),
                Field(74, 250, true, out var name),
                Field(335, 180, false, out var map),
                Field(520, 150, false, out var mode),
                Field(675, 80, false, out var build),
                Field(770, 70, true, out var players)
            );
        // The row is created without an action because ServerButton needs the texts made inside
        // it. Once they exist, the component is added and the click is bound to JoinRoom on that
        // same instance.
        row.Require<Button>().Clicked = row.Add(
            new ServerButton
            {
                room_name_text = name,
                map_name_text = map,
                mode_text = mode,
                buildmode_text = build,
                players_text = players,
                password_icon = locked,
                server_language_image = flag,
                server_languages_image_list = Glyphs.Flags,
                map_titles = mapTitles.Value,
            }
        ).JoinRoom;
        return row;
    }

    public static SceneObject PageBar()
    {
        // The label comes first because the component takes its text, and the component comes
        // before the row because both arrows bind to it.
        var label = Label("", 20, 120);
        var bar = new ScrollRectOptimizerButton { count_rooms = label.Require<Text>() };
        return Row(
                0,
                40,
                0.5f,
                IconButton("Previous", Glyphs.Left, 38, bar.PreviousPage, Ink.Plain),
                label,
                IconButton("Next", Glyphs.Right, 38, bar.NextPage, Ink.Plain)
            )
            .With(bar);
    }

    public static SceneObject Save()
    {
        // Created ahead of the row so that the bin can bind to DeleteSave on the very component
        // the row carries. The row itself gets no click action here.
        var slot = new LoadButton();
        return Pressable("Save", Ink.Plain, 0, 48, null)
            .With(slot)
            .WithChildren(
                Field(14, 380, true, out _),
                IconButton("Delete", Glyphs.Bin, 38, slot.DeleteSave, Ink.Danger).Put(Anchor.Right, -5, 0)
            );
    }

    /// <summary>The question a save's bin asks before anything is deleted.</summary>
    public static SceneObject SaveDeletion(Action agreed) =>
        Question("Delete it?", "The saved world will be gone for good.", "Delete", agreed);

    /// <summary>
    /// The last column ends at 300 + 50 = 350, which fits the 372 width of a side in Teams.
    /// </summary>
    public static SceneObject Score() =>
        Plate("Score", Ink.Well, 0, 28, 6)
            .WithChildren(Field(10, 210, true, out _), Field(236, 50, false, out _), Field(300, 50, false, out _));

    public static SceneObject Player()
    {
        var row = Plate("Player", Ink.Well, 0, 46)
            .WithChildren(
                Icon(Glyphs.Crown, 26, Ink.Coin).Put(Anchor.Left, 8, 0).Keep(out var crown),
                Field(44, 270, true, out var name),
                TextButton("Kick", 84, 36, null, Ink.Danger).Put(Anchor.Right, -5, 0).Out(out Button kick)
            );
        // Bound last, since the component needs the name, the crown and the kick button itself.
        // The click then runs Kick on this row's own component.
        kick.Clicked = row.Add(
            new PlayerListButton
            {
                player_name = name,
                crown_icon = crown,
                kick_button = kick.Object,
            }
        ).Kick;
        return row;
    }

    /// <summary>
    /// No size is given for the widget, so the height is left to FitsHeight and follows the text.
    /// </summary>
    public static SceneObject Message() =>
        new(
            "Message",
            new Widget { Anchor = Anchor.TopEdge },
            new Text
            {
                Size = 19,
                Bold = true,
                Alignment = 0,
                FitsHeight = true,
                Markup = true,
                Outline = Ink.Edge,
            }
        );

    /// <summary>Both teams' lists side by side, 760 by 400.</summary>
    public static SceneObject Teams(out ScoreManager.Board board)
    {
        // Two sides of 372 take 744 of the 760, leaving 16 between them.
        var both = Row(
            760,
            400,
            0.5f,
            Side("Red", Ink.Danger, out var redRows, out var redTotal),
            Side("Blue", Ink.Info, out var blueRows, out var blueTotal)
        );
        // Red goes before blue in both pairs. The two row lists share a type, as do the totals, so
        // swapping them would compile and show scores under the wrong team.
        board = new ScoreManager.Board(redRows, blueRows, redTotal, blueTotal);
        return both;

        // The 38 high head and the 352 high scroller fill 390 of the 400, which leaves a gap of
        // 10. The rows handed out are the scroller's content holder, not the side itself.
        static SceneObject Side(string team, Color color, out SceneObject rows, out Text total) =>
            Node(team, 372, 400)
                .WithChildren(
                    Plate("Head", color, 360, 38)
                        .Put(Anchor.Top)
                        .WithChildren(
                            Label(team, 20, 70, 0).Put(Anchor.Left, 10, 0),
                            Field(90, 60, true, out total),
                            Label("Kills   Deaths", 16, 140, 1).Put(Anchor.Right, -10, 0)
                        ),
                    Scroller(372, 352, out rows).Put(Anchor.Bottom)
                );
    }

    /// <summary>
    /// The x value is measured from the row's left edge, so a field covers x to x + width. The text
    /// starts empty, and the caller gets it to fill in later.
    /// </summary>
    private static SceneObject Field(float x, float width, bool bold, out Text text) =>
        Label("", 20, width, 0, bold: bold).Put(Anchor.Left, x, 0).Out(out text);
}
