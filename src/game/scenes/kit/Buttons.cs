namespace _Core.Authoring;

/// <summary>The game's buttons: a coloured face with a caption, an icon or both.</summary>
public static class Buttons
{
    // The face's lower lip is not part of its top.
    private const float Lip = 14;
    private const float IconGap = 18;

    /// <summary>A button that the tutorials can lock.</summary>
    public static TWButton AddButton(
        this Entity parent, ButtonKind kind, Vector2 size, string caption = "", string? icon = null)
    {
        (Entity root, Image face, Label? label) = Build(parent, kind, size, caption, icon);
        return root.Add(new TWButton { Image = face, Face = face.Transform, buttonText = label });
    }

    /// <summary>A button that no tutorial can lock.</summary>
    public static Button AddPlainButton(
        this Entity parent, ButtonKind kind, Vector2 size, string caption = "", string? icon = null)
    {
        (Entity root, Image face, _) = Build(parent, kind, size, caption, icon);
        return root.Add(new Button { Image = face, Face = face.Transform });
    }

    private static (Entity Root, Image Face, Label? Caption) Build(
        Entity parent, ButtonKind kind, Vector2 size, string caption, string? icon)
    {
        Entity root = parent.AddUiChild($"{(caption == "" ? icon : caption)} button").Sized(size.X, size.Y);
        Image face = root.CatchingPointer().AddImage(ArtOf(kind)).Stretched();
        float iconSize = size.Y * 0.6f;
        Image? picture = icon is null ? null : face.Entity.AddIcon(icon, iconSize).At(Anchor.Centre, 0, Lip / 2);
        if (caption == "")
            return (root, face, null);

        float iconRoom = picture is null ? 0 : iconSize + IconGap;
        Label label = face.Entity.AddLabel(caption, MathF.Max(size.Y * 0.38f, Theme.SmallText))
            .Stretched(new Insets(Theme.Margin + iconRoom, 0, Theme.Margin, Lip));

        // The rules may rewrite a caption or dim it, and the icon follows.
        picture?.Posed(_ =>
            picture.At(Anchor.Centre, -(label.TextSize.X + IconGap) / 2, Lip / 2).Color = label.Color);
        return (root, face, label);
    }

    private static string ArtOf(ButtonKind kind) => kind switch
    {
        ButtonKind.GoOn => "ui/button:green",
        ButtonKind.Spend => "ui/button:yellow",
        ButtonKind.Leave => "ui/button:red",
        ButtonKind.Quiet => "ui/button:navy",
        _ => "ui/button",
    };
}
