layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aBox;  // this corner from the box's centre, and the box's half size
layout(location = 3) in vec3 aEdge; // corner radius, border width, softness
layout(location = 4) in vec4 aColour;
layout(location = 5) in vec4 aBorderColour;

uniform mat4 uProjection;

out vec2 vUv;
out vec4 vBox;
out vec4 vColour;
flat out vec3 vEdge;
flat out vec4 vBorderColour;

void main()
{
    gl_Position = uProjection * vec4(aPosition, 1.0);
    vUv = aUv;
    vBox = aBox;
    vColour = aColour;
    vEdge = aEdge;
    vBorderColour = aBorderColour;
}
