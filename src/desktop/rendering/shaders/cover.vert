// One triangle that covers the target.
out vec2 vUv;
flat out vec2 vStep;

uniform vec2 uStep; // how far apart the fragment shader takes its samples

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vStep = uStep;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
