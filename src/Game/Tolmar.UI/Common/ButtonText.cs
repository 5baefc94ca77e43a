using Tolmar.UI.TextUtils;

namespace Tolmar.UI.Common;

/// <summary>The main text of a button.</summary>
public sealed class ButtonText : TextBinding;

/// <summary>The smaller, second text of a button.</summary>
public sealed class ButtonSecondaryText : TextBinding;
