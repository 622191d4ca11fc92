namespace Taldor.Player.Hud;

// Timed texts, in the HUD's own panel and out in the world.
public sealed partial class Canvas3D
{
    // What the templates of the texts must hold, by name.
    public const string FadeOutFlag = "FadeOut", TextName = "InfoText", SignPanelName = "InfoWorldTextPanelTemplate";

    /// <summary>
    /// One line of the panel: an animator with the flag <see cref="FadeOutFlag"/>, and a child <see cref="TextName"/>.
    /// </summary>
    public Template? informationTextTemplate { get; init; }

    /// <summary>A text in the world: the same, under a child <see cref="SignPanelName"/>.</summary>
    public Template? worldInformationTextTemplate { get; init; }
    public float worldInfoTextScale { get; init; } = 0.05f;

    private readonly List<Small3dHudInfoText> infoTexts = [];
    private readonly List<Small3dHudInfoText> worldInfoTexts = [];
    private Transform? infoTextParentPanel;

    /// <summary>Shows a line for a time. While it lasts, another with the same id takes its place.</summary>
    public void PrintInformationText(string id, float timer, string text)
    {
        var line = Find(infoTexts, id);
        if (line is null && informationTextTemplate is not null && infoTextParentPanel is not null)
            infoTexts.Add(line = new Small3dHudInfoText(id, informationTextTemplate.Spawn(infoTextParentPanel).Transform));
        line?.SetTimerAndText(timer, text);
    }

    /// <summary>The same, at a place in the world; printing the id again moves it.</summary>
    public void PrintWorldInformationText(string id, float timer, string text, Vector3 position, Quaternion rotation)
    {
        var sign = Find(worldInfoTexts, id);
        if (sign is null && worldInformationTextTemplate is not null)
        {
            var root = worldInformationTextTemplate.Spawn(position, rotation).Transform;
            root.LocalScale = new Vector3(worldInfoTextScale);
            worldInfoTexts.Add(sign = new Small3dHudInfoText(id, root.Child(SignPanelName)!));
        }

        sign?.SetTimerAndText(timer, text);
        sign?.Panel.Parent!.Place(position, rotation);
    }

    private static Small3dHudInfoText? Find(List<Small3dHudInfoText> texts, string id)
    {
        foreach (var text in texts)
        {
            if (text.Id == id)
                return text;
        }

        return null;
    }

    /// <summary>A text that has begun to fade leaves its list at once; its clip destroys it later.</summary>
    private static void HudTextUpdate(List<Small3dHudInfoText> texts)
    {
        foreach (var text in texts)
            text.DecrementTimer();
        texts.RemoveAll(static text => text.IsDisabled);
    }

    private sealed class Small3dHudInfoText(string id, Transform panel)
    {
        private readonly Label textComp = panel.Child(TextName)!.Need<Label>();

        public string Id => id;
        public Transform Panel => panel;
        public bool IsDisabled { get; private set; }

        private Animator? Animator { get; } = panel.Get<Animator>();

        /// <summary>The seconds that it has left.</summary>
        private float Timer { get; set; }

        public void SetTimerAndText(float time, string text) => (Timer, textComp.Text) = (time, text);

        public void DecrementTimer()
        {
            Timer -= panel.World.Clock.FrameTime;
            if (Timer >= 0 || Animator is null)
                return;

            Animator.Set(FadeOutFlag, true);
            IsDisabled = true;
        }
    }
}
