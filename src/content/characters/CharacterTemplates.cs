/*
 * Assembles the playable characters, one template for each look in the Troupe, and the short
 * effects that they throw off. Build makes a container whose children are the physical body, the
 * visible model, the shadow and the blood sounds, and wires them together by reference. The order
 * matters: the blood controller comes before the ragdoll that uses it, the animator before the
 * Character, and the Character before the footing and the steps. Register must run before a
 * character is asked for by name.
 */
namespace Skyvantor.Content.Characters;

/// <summary>The player's character: a container that holds the body, the model and the shadow.</summary>
public static class CharacterTemplates
{
    private const float Height = 1.8f;
    private const float Radius = 0.3f;
    /// <summary>
    /// The mass of the upright body only; the limp bones have masses of their own in Ragdoll.
    /// </summary>
    private const float MassKg = 70f;

    /// <summary>With it a full stride is a run of 5.25 m/s.</summary>
    private const float StrideSpeed = 7f;

    /// <summary>Clears about a metre and a half.</summary>
    private const float JumpSpeed = 5.8f;

    /// <summary>Enough to turn round under the wing in five seconds.</summary>
    private const float AirTurnDegreesPerSecond = 45f;

    private const float WingPivotHeight = 3f;
    private const float EffectSeconds = 3f;

    /// <summary>
    /// A very flat cone, 1 cm high at the middle. That height is what tells the middle from the rim
    /// in the recolouring: the middle gets an alpha of 0.55 and the rim 0, so the blot fades
    /// outwards.
    /// </summary>
    private static readonly Mesh shadow = Models.Lazy(model => model
        .Lathe(Colour.Black, Vector3.Zero, Vector3.Up, sides: 12, new(0.5f, 0f), new(0f, 0.01f))
        .Recolour(static (point, colour) => colour.WithAlpha(point.Y > 0f ? 0.55f : 0f)));

    /// <summary>One for each of the <see cref="Troupe"/>.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Troupe.All.Select(look =>
        new Template(() => Build(look)))];

    /// <summary>Makes them known under the names by which the rules respawn them.</summary>
    public static void Register()
    {
        // The index is the character's number, so All must keep the order of Troupe.All.
        for (int id = 0; id < All.Count; id++)
        {
            Template.Register(ManageMission.CharacterTemplate(id), All[id]);
        }
    }

    private static SceneObject Build(Look look)
    {
        // Body, model and shadow are siblings, so moving the body does not by itself carry the
        // other two along.
        var container = new SceneObject(look.Name) { Layer = Layers.Character };
        SceneObject body = container.AddChild("Body");
        // The blood controller is made within this call because the ragdoll controller needs it,
        // and the animator is needed by both the Character and the steps below.
        MotionPlayer animator = BuildModel(container.AddChild("Model"), look, AddBlood(container, look));
        Character character = body.Add(new Character
        {
            animator = animator,
            heliSplash = new Template(BuildSplash),
            myJumpAudio = AddSounding(body, "Jump", new JumpAudio
            {
                audioJumpStart = [CharacterSounds.Scuff],
                audioJumpEnd = [CharacterSounds.Landing],
            }),
            AudioWind = body.AddChild("Wind").Add(new SoundSource { Clip = Clips.Wind, Loops = true }),
            GliderPos = body.AddChild("Wing anchor").Transform,
            ParagliderPivot = body.AddChild("Wing pivot", Vector3.Up * WingPivotHeight).Transform,
            thisOmbre = AddShadow(container, body),
            CharacterSpeed = StrideSpeed,
            JUMP_HEIGHT = JumpSpeed,
            GLIDER_SPEED_TURN = AirTurnDegreesPerSecond,
        });
        character.SetDragGliderDefault();
        // Needs the finished Character, which Footing watches in order to choose the surface of
        // the capsule.
        FitBody(body, character);
        AddSounding(body, "Steps", new FootStepController
        {
            dirtSounds = [Clips.Step, CharacterSounds.Scuff],
            animator = animator,
            character = character,
        });
        return container;
    }

    private static void FitBody(SceneObject body, Character character)
    {
        body.Tag = Tags.Player;
        // Rotation is frozen so that knocks and slopes cannot tip the capsule over.
        body.Add(new Body { Mass = MassKg, Frozen = Freeze.Rotation });
        // The centre is at half the height, 0.9 m up, which puts the body's origin at the soles.
        Collider solid =
            body.Add(new CapsuleSolid { Centre = Vector3.Up * Height / 2f, Height = Height, Radius = Radius });
        body.Add(new CharacterInteraction());
        body.Add(new Footing(character, solid));
    }

    private static MotionPlayer BuildModel(SceneObject model, Look look, BloodController blood)
    {
        var figure = new Figure(model, look);
        // Comes before the controller below, which works on the bones that are given bodies here.
        Ragdoll.Rig(figure);
        model.Add(new AnimatorMovement());
        model.Add(new CharacterSteer());
        model.Add(new RagdollController { Hips = figure.Hips, myBlood = blood });
        // The events go on the model beside the player, and the car's motions are bound to their
        // methods as the player is built.
        return model.Add(CharacterMotions.For(figure, model.Add(new AnimatorEvents())));
    }

    private static SceneObject AddShadow(SceneObject container, SceneObject body)
    {
        SceneObject blot = container.AddChild("Shadow");
        // It casts no shadow, being one itself. As a sibling of the body it finds its character
        // only through the reference set below.
        blot.Show(shadow, Material.Transparent with { IsTwoSided = true, DecalRank = 4 }).CastsShadow = false;
        blot.Add(new OmbreCharacter { myCharacter = body.Transform });
        return blot;
    }

    /// <summary>
    /// Both lists of cries are filled for every look; isMale is what tells them apart.
    /// </summary>
    private static BloodController AddBlood(SceneObject container, Look look) => AddSounding(
        container,
        "Blood",
        new BloodController
        {
            isMale = !look.IsFemale,
            audioHurtM = [CharacterSounds.LowCry],
            audioHurtF = [CharacterSounds.HighCry],
            audioHit = [Clips.Thud],
            effectBlood = new Template(BuildBloodSplash),
        });

    /// <summary>
    /// Each component gets a child with a SoundSource of its own, added first so that it is there
    /// when the component arrives. Steps, jumps and cries therefore do not share one source. The
    /// component is returned, not the child.
    /// </summary>
    private static T AddSounding<T>(SceneObject parent, string name, T component)
        where T : Component => parent.AddChild(name).Add(new SoundSource()).Owner.Add(component);

    private static SceneObject BuildSplash()
    {
        SceneObject splash = Effect("Splash", Emitters.Splash());
        splash.Add(new SoundSource { Clip = Clips.Drowning, PlaysByItself = true });
        return splash;
    }

    private static SceneObject BuildBloodSplash()
    {
        // Read when the splash is built, not when the character is put together.
        Colour tint = Config.greenBlood ? Palette.Lime : Palette.Red;
        return Effect("Blood splash", new Emitter
        {
            Burst = 14,
            Loops = false,
            Lifetime = (0.3f, 0.7f),
            Speed = (1f, 3f),
            Size = (0.08f, 0.2f),
            ConeDegrees = 70f,
            Acceleration = Simulation.Gravity,
            Colours = (tint.Shaded(0.6f), tint),
        });
    }

    private static SceneObject Effect(string name, Emitter emitter)
    {
        var effect = new SceneObject(name);
        effect.Add(emitter);
        // Must outlast what the effect shows and plays. Blood drops live 0.7 s at most, well
        // within the 3 s; a longer emitter or clip would be cut off.
        effect.Destroy(EffectSeconds);
        return effect;
    }
}
