// Pixels are shaded in fours, two by two, and a derivative tells each what its neighbour found.
// In software that is far cheaper than reading a texture again.

// Which of the four this is: -1 or 1 each way.
vec2 cornerOfFour() { return vec2(ivec2(gl_FragCoord.xy) & 1) * 2.0 - 1.0; }
