/*
 * Builds the things in the interview room that move or take a tap: chair, clock, CV sheet, stamps,
 * hands and cameras. The constructor works from the desk outwards, since the left hand needs the
 * finished stamps and the sheet's place in the world. Taps are told apart by collider tags: the
 * sheet and the stamps seen from the chair share the CV tag, while the stamps at the desk have
 * tags of their own. The scene hands these parts to its components, and the staging switches the
 * chair-side stamps and the shadow area every frame.
 */
using static FirstMonth.Scenes.InterviewDesk;

namespace FirstMonth.Scenes;

/// <summary>All of the interview that is in the room and can move or be touched, and the three cameras on it.</summary>
public sealed class InterviewSet
{
    /// <summary>
    /// In the sheet's own units from its top left corner, marking the middle of the impression. The
    /// left hand is given the same point in world space, so changing it moves the print and the
    /// hand's target together.
    /// </summary>
    static readonly Vector2 ImpressionAt = new(330, 260);
    static readonly Vector2 ImpressionSize = new(230, 86);

    /// <summary>
    /// Used when the light is made and again when KeepShadowsToDesk goes back from the desk to the
    /// room, so both give the same area.
    /// </summary>
    static readonly (Vector3 Center, float Radius) RoomShadows = (new(0, 0.8f, 0.9f), 2.7f);

    readonly Lighting _light;

    public InterviewSet(Scene scene)
    {
        var world = scene.World;
        _light = scene.AddLight(RoomShadows.Center, RoomShadows.Radius);
        (_light.SunDirection, _light.InkWidth) = (new(0.36f, -0.7f, 0.62f), 2);
        InterviewRoom.Build(scene);
        StickyNote = InterviewDesk.Build(world);
        // The staging looks for the candidate as the single child of this node and does nothing at
        // its start if it finds anything else, so nothing more should be added under it.
        Chair = scene.Mark("Candidate", CandidateAt, yaw: 180);
        (Clock, SecondsNeedle, MinutesNeedle) = InterviewDesk.Clock(world);

        var paper = scene.Mark("CV", SheetAt);
        // Lays the page flat on the desk. The handle below it inherits the turn, so its collider
        // is given the page's width and height first and its thickness, 0.01, last.
        paper.LocalRotation = Rotations.Euler(90, 0, 0);
        // On a node of its own, which the tutorial can switch off without hiding the paper.
        var handle = paper.Add(new Node("CV handle") { Tag = FormViewHandler.CvTag });
        // The size is 0.04 more than the sheet in both directions, so a tap just off the edge
        // still counts.
        SheetCollider = handle.Attach(new Collider { Size = new(SheetSize + new Vector2(0.04f), 0.01f) });
        // Starts hidden and without a sprite; the scene passes it on as _stamp beside the two
        // sprites made by ImpressionOf. With its pivot in the centre, it tilts about ImpressionAt
        // rather than about a corner.
        Impression = new Image
        {
            Name = "Impression",
            Active = false,
            Anchor = Anchors.TopLeft,
            Pivot = Anchors.Center,
            Offset = ImpressionAt,
            Angle = -8,
            Alpha = 0.92f,
            MayCover = true,
        };
        SheetSurface = paper.Add(
            new SurfaceCanvas("Sheet", CvPicture.Size, SheetWidth) { With = [Sheet.Picture, Impression] }
        );

        // Stands at the origin so that Handle can use desk positions unchanged as local positions
        // of the colliders beneath it.
        StampArea = scene.Mark("Stamps", Vector3.Zero);
        var approve = Stamp(
            world,
            "Green stamp",
            ApproveAt,
            Palette.Leaf,
            [new(-1, 0), new(-0.3f, -0.8f), new(1, 0.9f)]
        );
        // Taken in order, the points draw a cross in one line: up one diagonal, back to the middle
        // (default is 0, 0), out to the upper left and down the other diagonal.
        var reject = Stamp(
            world,
            "Red stamp",
            RejectAt,
            Palette.Coral,
            [new(-0.8f, -0.8f), new(0.8f, 0.8f), default, new(-0.8f, 0.8f), new(0.8f, -0.8f)]
        );
        ApproveCollider = Handle(InterviewStamp.ApproveTag, ApproveAt);
        RejectCollider = Handle(InterviewStamp.RejectTag, RejectAt);
        // From the chair a stamp is as good as the sheet beside it: a tap on it turns to the desk, where it stamps.
        StampsFromTheChair =
        [
            .. new[] { ApproveAt, RejectAt }.Select(at =>
            {
                var stamp = scene.Mark("Stamp, from the chair", at);
                stamp.Tag = FormViewHandler.CvTag;
                return stamp.Attach(
                    new Collider { Size = new(0.19f, StampHeight, 0.1f), Center = new(0, StampHeight / 2, 0) }
                );
            }),
        ];

        (RightForFront, RightForCv) = (
            scene.Mark("Right hand, front", On(0.29f, -0.19f)),
            scene.Mark("Right hand, CV", On(0.27f, -0.22f))
        );
        (LeftForFront, LeftForCv) = (
            scene.Mark("Left hand, front", On(-0.3f, -0.26f)),
            scene.Mark("Left hand, CV", On(-0.31f, -0.31f))
        );
        // Both hands start at their front-view marks. PointInWorld depends on the sheet's place
        // and tilt, so the paper must be laid down before the left hand is made.
        RightHand = InterviewHands.Right(world, RightForFront.Position);
        LeftHand = InterviewHands.Left(
            world,
            LeftForFront.Position,
            LeftForCv.Position,
            approve,
            reject,
            SheetSurface.PointInWorld(ImpressionAt)
        );

        // Only the front camera is given a priority here. The two desk cameras take eye and target
        // as offsets from SheetAt, so they follow if the sheet is moved.
        Cameras = scene.Add(
            new InterviewCameraSwitcher
            {
                _frontViewCamera = scene.AddCamera(new(0, 1.36f, -1.45f), new(0, 0.93f, 0.7f), 40, priority: 10),
                _cvViewCamera = scene.AddCamera(
                    SheetAt + new Vector3(0, 1.07f, -0.16f),
                    SheetAt + new Vector3(0, 0, -0.008f),
                    30
                ),
                _cvViewZoomCamera = scene.AddCamera(
                    SheetAt + new Vector3(-0.06f, 0.72f, -0.3f),
                    SheetAt + new Vector3(-0.06f, 0.02f, 0.11f),
                    30
                ),
            }
        );

        // The centre is raised by half the height so that the box stands on the desk instead of
        // sinking into it. It is created disabled, which leaves the tap to the chair-side
        // colliders of the same size while the candidate is faced.
        Collider Handle(string tag, Vector3 at) =>
            StampArea
                .Add(new Node(tag) { Tag = tag, LocalPosition = at })
                .Attach(
                    new Collider
                    {
                        Size = new(0.19f, StampHeight, 0.1f),
                        Center = new(0, StampHeight / 2, 0),
                        Enabled = false,
                    }
                );
    }

    public Node Chair { get; }

    /// <summary>Bulla's drawing, which nothing on the screen may lie over.</summary>
    public InSight StickyNote { get; }

    public Node Clock { get; }
    public Node SecondsNeedle { get; }
    public Node MinutesNeedle { get; }
    /// <summary>
    /// Being a property initializer, this runs before the constructor's body, which is why
    /// Sheet.Picture is ready when the sheet's surface is built.
    /// </summary>
    public CvButtons Sheet { get; } = new("Sheet", scale: 1);
    public SurfaceCanvas SheetSurface { get; }
    public Collider SheetCollider { get; }
    public Image Impression { get; }

    /// <summary>Holds the two stamps' colliders; while it is hidden, neither can be taken.</summary>
    public Node StampArea { get; }
    public Collider ApproveCollider { get; }
    public Collider RejectCollider { get; }

    /// <summary>On while the candidate is faced, when the stamps' own colliders are off.</summary>
    public IReadOnlyList<Collider> StampsFromTheChair { get; }
    public InterviewHandAnimationHandler RightHand { get; }
    public InterviewHandAnimationHandler LeftHand { get; }
    public Node RightForFront { get; }
    public Node RightForCv { get; }
    public Node LeftForFront { get; }
    public Node LeftForCv { get; }
    public InterviewCameraSwitcher Cameras { get; }

    /// <summary>Shadows that cover the whole room are ragged from as near as the desk's cameras are.</summary>
    public void KeepShadowsToDesk(bool isClose) =>
        (_light.ShadowCenter, _light.ShadowRadius) = isClose ? (SheetAt, 0.85f) : RoomShadows;

    /// <summary>What a stamp leaves on the page.</summary>
    public static WidgetSprite ImpressionOf(string word, Color ink) => new(ImpressionSize, () => new Box
            {
                Border = ink,
                BorderWidth = 6,
                Radius = 14,
                Fill = Palette.Paper.WithAlpha(0.7f),
                Padding = 9,
                With =
                [
                    new Box
                    {
                        // Fills the outer box within its padding of 9, so the thick and the thin
                        // border read as a double frame.
                        Width = Length.Fill,
                        Height = Length.Fill,
                        Border = ink,
                        BorderWidth = 2,
                        Radius = 7,
                        With = [new Label(TextStyles.Title.Sized(37).Colored(ink), word)],
                    },
                ],
            });
}
