namespace Ostrel.Content;

/// <summary>One sentence in each of the game's twelve languages, to see every script on one screen.</summary>
public static class ShowroomSentences
{
    /// <summary>The language name (as the localisation knows it) and the sentence in that language.</summary>
    public static IReadOnlyList<(string Language, string Sentence)> All { get; } =
    [
        ("English", "Every shape, line and spark is drawn in one frame."),
        ("Chinese (Simplified)", "每一个形状、线条和火花都在同一帧中绘制。"),
        ("Chinese (Traditional)", "每一個形狀、線條和火花都在同一幀中繪製。"),
        ("Japanese", "すべての形と線と火花が一つのフレームで描かれます。"),
        ("French (France)", "Chaque forme, ligne et étincelle est dessinée dans une seule image."),
        ("German", "Jede Form, jede Linie und jeder Funke wird in einem Bild gezeichnet."),
        ("Korean", "모든 도형과 선과 불꽃이 한 프레임에 그려집니다."),
        ("Spanish (Spain)", "Cada forma, línea y chispa se dibuja en un solo fotograma."),
        ("Russian", "Каждая фигура, линия и искра рисуется в одном кадре."),
        ("Turkish", "Her şekil, çizgi ve kıvılcım tek bir karede çizilir."),
        ("Italian (Italy)", "Ogni forma, linea e scintilla è disegnata in un solo fotogramma."),
        ("Portuguese (Brazil)", "Cada forma, linha e faísca é desenhada em um único quadro."),
    ];
}
