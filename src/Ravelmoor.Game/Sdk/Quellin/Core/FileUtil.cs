namespace Quellin.Core;

/// <summary>The core library's front of <see cref="Q_SDK.FileUtil"/>: it inherits every operation.</summary>
public abstract class FileUtil : Q_SDK.FileUtil;
