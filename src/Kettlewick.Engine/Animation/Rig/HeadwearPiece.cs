namespace Kettlewick.Engine.Animation.Rig;

/// <summary>One solid of a headwear, sized and placed in units of head size around the head's centre.</summary>
internal readonly record struct HeadwearPiece(string Name, RigPartShape Shape, RigPaint Paint, Vector3 Size, Vector3 Center);
